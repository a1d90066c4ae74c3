/*
 * Adds a picture to the title and text that the base view fills in.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a description with its picture.</summary>
public class ImageSettingDescriptionView : SimpleSettingDescriptionView
{
    [Stored] private Image _image = null!;

    public override void Setup(SettingDescriptionModel description, OptionModelBase option, MenuPageModel page)
    {
        base.Setup(description, option, page);
        // Only the exact class passes, not one derived from it. The words are already set by now,
        // so on a mismatch just the picture keeps its former sprite.
        if (description.GetType() == typeof(ImageSettingDescriptionModel))
            _image.Sprite = ((ImageSettingDescriptionModel)description).SourceImage;
        else
            Log.Error($"{description.Name} is not of expected type ImageSettingDescriptionModel", this);
    }
}
