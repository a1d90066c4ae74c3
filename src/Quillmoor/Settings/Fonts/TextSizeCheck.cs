using Kestrel.Engine.Content;

namespace Quillmoor.Settings;

/// <summary>
/// A label that names no size model would fail as it wakes. The root of a template is let off, since whoever uses it names one,
/// as every use of the kit's text and label does.
/// </summary>
internal sealed class TextSizeCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        foreach (var view in content.All<TextSettingsView>())
        {
            if (view.FontSize is null && (view.Transform.Parent is not null || content.HomeOf(view).Type == typeof(SceneDefinition)))
                content.Report(view, "This label names no size model. Give it the size of its text, as size: Settings/Text/Size36.");
        }
    }
}
