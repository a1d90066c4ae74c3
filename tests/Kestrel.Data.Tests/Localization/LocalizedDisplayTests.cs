/*
 * Checks how displays on a text label follow the selected language and how a typeout reveals its
 * text over time. The constructor adds a small string table, and each test then spawns a display
 * from a template, changes the language through Speak or advances the clock with RunSeconds, and
 * reads the label back. CountingDisplay counts the writes, so a second or a leftover subscription
 * shows up as a wrong number. The selected locale belongs to the static Localizer, not to a
 * display, so setting it reaches whichever displays are listening.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Kestrel.Engine.Localization;
using Kestrel.Localization;
using Kestrel.SettingsToolkit;

namespace Kestrel.Data.Tests.Localization;

public sealed class LocalizedDisplayTests : DataTest
{
    public LocalizedDisplayTests()
    {
        CopyGameFile("Resources/NonLocalized.strings.yaml");
        AddContent("Lines.strings.yaml", """
            Lines:
              long: { en: Good afternoon, es-US: Buenas tardes }
              short: { en: Good afternoon, es-US: Hola }
              paused: { en: "One[0.5]Two[a[b]c]Three[", es-US: Uno }
              single: "?"
            """);
    }

    [Fact]
    public void A_display_follows_the_language_through_one_subscription_that_ends_with_it()
    {
        var display = SpawnTemplate("{ TextLabel: {}, CountingDisplay: { enabled: false } }").GetComponent<CountingDisplay>()!;
        display.StringReference = new LocalizedString("Lines", "long");
        display.Enabled = true;
        // Giving the reference and enabling the display may already have written, so the count
        // restarts here and covers the language change alone.
        display.Writes = 0;

        Speak("es-US");
        Assert.Equal(("Buenas tardes", 1), (display.TextComponent.Text, display.Writes));

        EngineObject.DestroyImmediate(display);
        // The count must stay at 1: a subscription that outlived the display would make it 2.
        Speak("en");
        Assert.Equal(1, display.Writes);
    }

    [Fact]
    public void A_display_that_never_became_active_is_let_go_when_destroyed()
    {
        var line = new LocalizedString("Lines", "long");
        var display = GiveAStringToAHiddenDisplayAndDestroyIt(line);
        // The first collection finds unreachable objects and queues their finalizers; the second
        // takes what those finalizers still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(display.IsAlive);
    }

    [Fact]
    public void A_typeout_pauses_at_numbers_and_shows_no_tag()
    {
        // Where "." groups thousands, the pause would otherwise read as 5 seconds, or not at all.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        var display = Typeout("paused");
        var completions = 0;
        display.OnTypeoutComplete += () => completions++;

        // After 0.65 seconds "One" is out and the half-second pause of [0.5] is running, which
        // counts as not typing. A further 0.2 seconds carries it past the pause.
        RunSeconds(0.65);
        Assert.Equal(("One", false), (display.TextComponent.Text, display.TypingInProgress));
        RunSeconds(0.2);
        Assert.True(display.TypingInProgress);

        // The second skip must not report completion again. The nested tag a[b]c vanishes as a
        // whole, while the last bracket, which nothing closes, stays as text.
        display.Skip();
        display.Skip();
        Assert.Equal(("OneTwoThree[", false, 1), (display.TextComponent.Text, display.TypingInProgress, completions));
    }

    /// <summary>
    /// After 0.42 seconds six characters are out, so the new text shows its first six at once:
    /// "Buenas" of "Buenas tardes". "Hola" has only four, so the typeout is complete, as is the
    /// one-character text.
    /// </summary>
    [Theory]
    [InlineData("long", "Buenas", false)]
    [InlineData("short", "Hola", true)]
    [InlineData("single", "?", true)]
    public void A_change_of_language_rewrites_a_typeout_at_once(string key, string shown, bool isComplete)
    {
        var display = Typeout(key);
        RunSeconds(0.42);

        Speak("es-US");

        Assert.Equal((shown, isComplete, !isComplete), (display.TextComponent.Text, display.TypeoutComplete, display.TypingInProgress));
    }

    [Fact]
    public void A_text_from_code_is_shown_as_it_is() =>
        Assert.Equal("{1920} x 1080", LocalizationParser.GetNonLocalizedString("{1920} x 1080").Text);

    private static void Speak(string code) =>
        Localizer.SelectedLocale = Localizer.AvailableLocales.Locales.Single(locale => locale.Code == code);

    private LocalizedStringTypeoutDisplay Typeout(string key)
    {
        var display = SpawnTemplate($"{{ TextLabel: {{}}, LocalizedStringTypeoutDisplay: {{ stringReference: Lines/{key} }} }}")
            .GetComponent<LocalizedStringTypeoutDisplay>()!;
        display.TypeoutEnabled = true;
        return display;
    }

    /// <summary>
    /// Without inlining, the only strong local reference to the display lives in this frame and is
    /// gone on return. Inlined into the test, it could keep the display alive through the
    /// collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference GiveAStringToAHiddenDisplayAndDestroyIt(LocalizedString line)
    {
        var menu = new SceneObject("Menu");
        // The parent is inactive before the display is spawned under it, so the display gets its
        // text without having been active.
        menu.SetActive(false);
        var display = SpawnTemplate("{ TextLabel: {}, CountingDisplay: {} }", menu.Transform).GetComponent<CountingDisplay>()!;
        display.StringReference = line;
        Assert.Equal("Good afternoon", display.TextComponent.Text);

        EngineObject.DestroyImmediate(menu);
        return new WeakReference(display);
    }

    private sealed class CountingDisplay : LocalizedStringDisplay
    {
        public int Writes { get; set; }

        public override void OnStringChanged(string text)
        {
            base.OnStringChanged(text);
            Writes++;
        }
    }
}
