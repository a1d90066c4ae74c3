/*
 * Keeps an image in step with a multiple-choice option: Setup subscribes to the option, and each
 * change asks MultipleImagesDescriptionController for the sprite at the new index.
 */
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Accessibility;

/// <summary>Shows a description with the picture of the option's present choice.</summary>
public sealed class MultipleImagesDescriptionView : SimpleSettingDescriptionView
{
    [Stored] private Image _image = null!;
    private MultipleChoiceOptionModel? _multipleChoiceOptionModel;
    private MultipleImagesDescriptionController _multipleImagesDescriptionController = null!;

    public override void Setup(SettingDescriptionModel description, OptionModelBase option, MenuPageModel page)
    {
        base.Setup(description, option, page);
        // Has to exist before OnValueChanged first runs below. This cast and the next throw if the
        // description or the option is of another kind.
        _multipleImagesDescriptionController = new MultipleImagesDescriptionController((MultipleImagesDescriptionModel)description);
        _multipleChoiceOptionModel = (MultipleChoiceOptionModel)option;
        _multipleChoiceOptionModel.ValueChanged += OnValueChanged;
        OnValueChanged(_multipleChoiceOptionModel.Value);
    }

    /// <summary>
    /// The option is still null if the view is destroyed before Setup, hence the null-conditional
    /// removal.
    /// </summary>
    protected override void OnDestroy() => _multipleChoiceOptionModel?.ValueChanged -= OnValueChanged;

    private void OnValueChanged(int index) => _image.Sprite = _multipleImagesDescriptionController.GetSpriteFromIndex(index);
}
