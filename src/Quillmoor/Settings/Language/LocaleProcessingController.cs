using Kestrel.Engine.Localization;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Offers the languages that the game supports, and switches every text to the chosen one.</summary>
public sealed class LocaleProcessingController(
    SingleVariableDataModel<LocaleModel?> setting, MultipleChoiceOptionModel option, LocaleProcessingModel processor)
    : SettingProcessorController<LocaleModel?, int>(setting, option, processor)
{
    private List<LocaleModel> Languages => processor.LocaleModels;

    public override void PerformMenuSetup()
    {
        Languages.RemoveAll(language => !Localizer.AvailableLocales.Locales.Contains(language.Locale));
        option.Options = Languages.ConvertAll(language => language.LocaleDisplayName);
        Setting.Value ??= LanguageOf(Localizer.SelectedLocale);
        base.PerformMenuSetup();
        option.IsDirty = false;
    }

    /// <summary>Shows the stored language as it stands: none chosen yet shows no choice.</summary>
    public override void ResetMenuOptionToSetting() => option.Value = Setting.Value is { } language ? Languages.IndexOf(language) : -1;

    /// <summary>While the stored language is one that is no longer offered, the option shows none, and it stays stored.</summary>
    protected override LocaleModel? GetMenuOptionValueAsSetting() => Languages.ElementAtOrDefault(option.Value) ?? Setting.Value;

    // A language not chosen yet has no locale of its own to select: the one the game starts in stands for it.
    protected override void ProcessSetting(LocaleModel? settingValue) => Localizer.SelectedLocale = OrStartupLanguage(settingValue)?.Locale;

    protected override bool DoesCurrentMenuOptionMatchSetting() => GetMenuOptionValueAsSetting() == Setting.Value;

    protected override void SetMenuOptionToValue(LocaleModel? setting) => option.Value = Languages.IndexOf(OrStartupLanguage(setting)!);

    private LocaleModel? OrStartupLanguage(LocaleModel? language) => language ?? LanguageOf(Localizer.StartupLocale);

    private LocaleModel? LanguageOf(Locale? locale) => Languages.Find(language => language.Locale == locale) ?? Languages.FirstOrDefault();
}
