using Kestrel.AddressableData;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit;

/// <summary>What the menu says about an option while it is selected.</summary>
public abstract class SettingDescriptionModel : BaseDataModel
{
    [Stored] private LocalizedString _title = new();
    [Stored] private LocalizedString _description = new();

    public LocalizedString Title => _title;

    public LocalizedString Description => _description;

    /// <summary>The template of the view that shows the description.</summary>
    public abstract SimpleSettingDescriptionView? OptionView { get; }
}

/// <summary>A description in words alone.</summary>
public class SimpleDescriptionModel : SettingDescriptionModel
{
    [Stored] private SimpleSettingDescriptionView? _optionView;

    public override SimpleSettingDescriptionView? OptionView => _optionView;
}

/// <summary>A description with a picture.</summary>
public class ImageSettingDescriptionModel : SettingDescriptionModel
{
    [Stored] private Sprite? _sourceImage;
    [Stored] private ImageSettingDescriptionView? _optionView;

    public Sprite? SourceImage => _sourceImage;

    public override SimpleSettingDescriptionView? OptionView => _optionView;
}
