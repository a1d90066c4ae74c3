using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>A heading among the rows of a page.</summary>
public class TitleOptionModel : OptionModelBase
{
    [Stored] private LocalizedString _title = new();

    public override SettingProcessorModelBase? SettingProcessorModel => null;

    public override LocalizedString Title => _title;
}

/// <summary>A gap between the rows of a page.</summary>
public class SpacerOptionModel : OptionModelBase
{
    public override SettingProcessorModelBase? SettingProcessorModel => null;

    public override LocalizedString? Title => null;
}
