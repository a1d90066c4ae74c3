/*
 * Finds a font in the model's pairings, by family and then weight.
 */
using Kestrel.Engine.Text;

namespace Quillmoor.Settings;

/// <summary>Looks fonts up by family and weight.</summary>
public sealed class FontSystemController(FontSystemModel model)
{
    /// <summary>
    /// A missing weight gives null like a missing family, as Find then returns a default pairing.
    /// </summary>
    public Font? GetFont(FontWeighting weighting, FontType type) =>
        model.FontPairings.Find(family => family.FontType == type)?.FontWeights.Find(font => font.FontWeighting == weighting).FontAsset;

    public Font? GetCurrentFont(FontWeighting weighting) => GetFont(weighting, model.FontSetting.Value);
}
