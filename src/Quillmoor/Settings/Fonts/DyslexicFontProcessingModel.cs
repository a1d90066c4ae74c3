using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Shows the font setting as a switch between the game's own lettering and a plainer one.</summary>
public sealed class DyslexicFontProcessingModel : SettingProcessorModel<FontType>
{
    public FontType RegularFont;
    public FontType DyslexicFont;

    public override Type SupportedSettingType => typeof(FontSingleVariableDataModel);

    public override Type SupportedRelationalSettingType => typeof(FontSingleVariableDataModel);

    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new DyslexicFontProcessingController(Setting, (optionModel as OptionModel<bool>)!, this);
}

public sealed class DyslexicFontProcessingController(
    SingleVariableDataModel<FontType> setting, OptionModel<bool> optionModel, DyslexicFontProcessingModel processor)
    : SettingProcessorController<FontType, bool>(setting, optionModel, processor)
{
    public override void ResetMenuOptionToSetting() => SetMenuOptionToValue(Setting.Value);

    protected override FontType GetMenuOptionValueAsSetting() => OptionModel.Value ? processor.DyslexicFont : processor.RegularFont;

    /// <summary>Every label follows the stored setting by itself.</summary>
    protected override void ProcessSetting(FontType settingValue) { }

    protected override bool DoesCurrentMenuOptionMatchSetting() => Setting.Value == GetMenuOptionValueAsSetting();

    /// <summary>Any third family leaves the option as it is.</summary>
    protected override void SetMenuOptionToValue(FontType setting)
    {
        if (setting == processor.DyslexicFont || setting == processor.RegularFont)
            OptionModel.Value = setting == processor.DyslexicFont;
    }
}
