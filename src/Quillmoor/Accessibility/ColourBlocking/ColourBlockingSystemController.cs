/*
 * Writes to the shared model, whose change events carry the palette and the keywords on to
 * ColourBlockingSystemView.
 */
namespace Quillmoor.Accessibility;

/// <summary>Chooses the palette, and switches colour blocking on and off.</summary>
public sealed class ColourBlockingSystemController(ColourBlockingSystemModel model)
{
    public void SetActiveColourData(ColourBlockingData data) => model.ActiveColourBlockingData = data;

    public void SetShaderKeywordEnabled(bool toggle, ShaderKeywordModel keyword)
    {
        // Adding is guarded so that a keyword is listed at most once, and a single removal is then
        // enough to switch it off.
        if (!toggle)
            model.ActiveShaderKeywords.Remove(keyword);
        else if (!model.ActiveShaderKeywords.Contains(keyword))
            model.ActiveShaderKeywords.Add(keyword);
    }
}
