/*
 * Checks which locale answers to a language code, and how the language option behaves while no
 * language is chosen. Both tests need only the main menu's services.
 */
using Kestrel.Engine.Localization;
using Kestrel.SettingsToolkit;
using Quillmoor.Settings;

namespace Quillmoor.Tests.Menus;

public sealed class LanguageTests : GameTest
{
    [Fact]
    public void Latin_American_Spanish_is_served_by_the_games_own_and_other_codes_only_by_themselves()
    {
        BootToMenu();

        var served = new[] { "es-419", "es-US", "es-ES", "en" }.Select(code => Localizer.AvailableLocales.GetLocale(code)?.Code);

        // es-419 falls to es-US, but es-ES finds nothing instead of borrowing it.
        Assert.Equal(["es-US", "es-US", null, "en"], served);
    }

    [Fact]
    public void A_language_not_yet_chosen_shows_no_choice_and_no_change_once_the_pages_changes_are_thrown_away()
    {
        BootToMenu();
        var setting = Asset<LocaleSingleVariableDataModel>("Settings/Text/Language");
        var page = new SettingsPageController(Asset<MenuPageModel>("Options/Game/Page"));
        var option = (MultipleChoiceOptionModel)page.GetOptionModelBase(setting)!;

        setting.Value = null;
        Assert.Equal(0, option.Value);

        // Clearing the setting alone leaves the option at 0; discarding must bring it to -1,
        // meaning no choice, without marking it changed.
        page.DiscardAllSettingChanges();
        Assert.Equal((-1, false), (option.Value, option.IsDirty));
    }
}
