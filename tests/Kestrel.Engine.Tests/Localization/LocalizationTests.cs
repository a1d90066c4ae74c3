/*
 * Checks localized strings from their YAML tables to the text shown, in English and Spanish. The
 * constructor writes the project's locales, a global variable and two files that both add to the
 * table Story. Tests subscribe to StringChanged and collect the texts in a list, then change the
 * language or a variable and compare. The last test runs ContentCheck over one more faulty file
 * instead.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Tests.Content;

namespace Kestrel.Engine.Tests.Localization;

public sealed class LocalizationTests : EngineTest
{
    public LocalizationTests()
    {
        AddContent("project.yaml", "locales: [en, es-US]");
        AddContent("global.variables.yaml", "Pegs: 0");
        AddContent("Camp.strings.yaml", """
            Story:
              camp:
                hello: { en: Hello, es-US: Hola }
                pegs:
                  en: "{global.Pegs} {global.Pegs:plural:peg|pegs}"
                  es-US: "{global.Pegs} {global.Pegs:plural:estaca|estacas}"
            """);
        AddContent("Menus.strings.yaml", "Story: { timer: \"{seconds} s\" }");
    }

    [Fact]
    public void A_string_reports_on_subscribing_and_on_each_language_change_until_unsubscribed()
    {
        var shown = new List<string>();
        var title = LoadAsset<Recipe>("Recipe: { title: camp.hello }").Title;

        title.StringChanged += shown.Add;
        Select("es-US");
        // Selecting the language already in use is no change, so it must not report Hola again.
        Select("es-US");
        // Unsubscribing comes before the switch back to English, so a second Hello in the list
        // would mean the handler was still attached.
        title.StringChanged -= shown.Add;
        Select("en");

        Assert.Equal(["Hello", "Hola"], shown);
    }

    [Fact]
    public void Texts_follow_their_global_and_local_variables()
    {
        var shown = new List<string>();
        var seconds = new IntVariable { Value = 5 };
        new LocalizedString("Story", "camp.hello").StringChanged += shown.Add;
        new LocalizedString("Story", "camp.pegs").StringChanged += shown.Add;
        new LocalizedString("Story", "timer") { ["seconds"] = seconds }.StringChanged += shown.Add;

        seconds.Value = 4;
        // Subscribing reports the current text at once, which gives the first three entries; the
        // change from 5 to 4 adds the last. Zero pegs take the plural form.
        Assert.Equal(["Hello", "0 pegs", "5 s", "4 s"], shown);

        // Emptied so that what follows comes from the global variable alone. The greeting does not
        // use it and must stay silent.
        shown.Clear();
        ((IntVariable)Localizer.GlobalVariables["global"]["Pegs"]).Value = 1;
        Assert.Contains("1 peg", shown);
        Assert.DoesNotContain("Hello", shown);
    }

    [Fact]
    public void Translations_can_be_written_in_place_and_survive_a_copy()
    {
        // The translations stand in the recipe itself and not in a table, so the copy has to carry
        // them along.
        var recipe = EngineObject.Instantiate(LoadAsset<Recipe>("Recipe: { title: { en: Ice cream, es-US: Helado } }"));

        Select("es-US");

        Assert.Equal("Helado", recipe.Title.Text);
    }

    [Theory]
    [InlineData("es-US", "es-US")]
    [InlineData("es-MX", "es-US")]
    [InlineData("fr-FR", "en")]
    public void The_game_starts_in_the_language_nearest_to_the_machines(string machine, string expected)
    {
        // An exact match wins, then a locale of the same language, so es-MX gets es-US. French has
        // neither and ends up with en.
        Host.Language = machine;

        Assert.Equal(expected, Localizer.SelectedLocale!.Code);
    }

    [Theory]
    [InlineData("bye: { en: Bye }", "'bye' has no 'es-US' translation.")]
    [InlineData("bye: { en: Bye, es-us: Chao }", "Unknown locale 'es-us'. Did you mean 'es-US'?")]
    [InlineData("bye: { en: \"{name}\", es-US: \"{nombre}\" }", "The translations of 'bye' show different variables.")]
    [InlineData("bye: \"{global.Peg}\"", "Unknown variable 'global.Peg'. Did you mean 'global.Pegs'?")]
    [InlineData("bye: \"{oops\"", "'bye' has a broken placeholder")]
    [InlineData("timer: again", "'timer' is already written at Menus.strings.yaml:1.")]
    public void The_check_finds_faulty_strings(string entry, string message)
    {
        AddContent("New.strings.yaml", $"Story:\n  {entry}");

        ContentCheck.RunAll();

        ExpectError($"New.strings.yaml:2: {message}");
    }

    private static void Select(string code) => Localizer.SelectedLocale = Localizer.AvailableLocales.GetLocale(code);
}
