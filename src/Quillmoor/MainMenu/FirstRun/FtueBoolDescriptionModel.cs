using Kestrel.Engine.Localization;
using Kestrel.SettingsToolkit;

namespace Quillmoor.MainMenu;

/// <summary>The words and picture on one of a first-run page's two buttons.</summary>
public sealed class FtueDescriptionOption
{
    public LocalizedString Title = new();
    public LocalizedString Description = new();

    /// <summary>The picture. It may hold <see cref="FTUEThumbnail"/>s.</summary>
    public SceneObject SourceTemplate = null!;
}

/// <summary>Describes both values of a first-run setting.</summary>
public sealed class FtueBoolDescriptionModel : SettingDescriptionModel
{
    [Stored] private FtueDescriptionOption _trueOption = new();
    [Stored] private FtueDescriptionOption _falseOption = new();

    public FtueDescriptionOption TrueOption => _trueOption;
    public FtueDescriptionOption FalseOption => _falseOption;
    public override SimpleSettingDescriptionView? OptionView => null;
}
