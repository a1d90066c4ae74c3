using Kestrel.Engine.Localization;

namespace Quillmoor.Tests.Menus;

public sealed class LanguageTests : GameTest
{
    [Fact]
    public void Latin_American_Spanish_is_served_by_the_games_own_and_other_codes_only_by_themselves()
    {
        BootToMenu();

        var served = new[] { "es-419", "es-US", "es-ES", "en" }.Select(code => Localizer.AvailableLocales.GetLocale(code)?.Code);

        Assert.Equal(["es-US", "es-US", null, "en"], served);
    }
}
