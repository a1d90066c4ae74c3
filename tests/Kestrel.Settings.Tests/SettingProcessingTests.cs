/*
 * Checks how menu options, stored settings and the running game stay in step. A typical test
 * starts the runner, changes options of the "Display" page, calls one page operation and then
 * compares the option's value, the stored setting and what the game shows through Screen or the
 * gamma. Pagination.PageChangingLocks tells whether an unapplied choice still holds the menu on
 * its page. A test that needs a certain stored value writes it before StartRunner. The size test
 * drives a controller directly, and the last one runs the content check, both without a runner.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.SettingsToolkit;
using Kestrel.SettingsToolkit.GraphicsSettings;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.Settings.Tests;

public sealed class SettingProcessingTests : MenuTest
{
    /// <summary>
    /// Looked up on each read, so it also works after a relaunch. The profile itself holds 0.1 and
    /// the option is added to that: 0.4 gives 0.5.
    /// </summary>
    private static float Gamma => Assets.Load<VolumeProfile>("Look").Get<LiftGammaGain>()!.Gamma.W;

    [Fact]
    public void Stored_settings_take_effect_at_launch_without_a_menu()
    {
        StartData();
        StartRunner();
        Option<float>("Gamma").Value = 0.4f;
        Option<int>("Quality").Value = (int)QualityLevel.Low;
        Option<int>("Resolution").Value = 2;
        Page("Display").SaveAndApplyChangesToSettings();
        Await(SaveSettings("20250621T16:00:00Z"));

        Relaunch();
        StartData();
        // Loading comes before the runner starts, so that the runner finds the saved values. No
        // option is touched after the relaunch, so the results below can come only from storage.
        Await(LoadSettings(Profile));
        StartRunner();

        Assert.Equal((0, 1920, false), (Screen.Quality, Screen.Width, Screen.VerticalSync));
        Assert.Equal(0.5f, Gamma, 4);
    }

    [Fact]
    public void An_automatic_option_applies_at_once_never_locks_and_never_accumulates()
    {
        var runner = StartRunner();

        // Two changes and a repeated apply must leave 0.1 + 0.3 = 0.4. Adding each change to the
        // last result would give 0.6 or more.
        Option<float>("Gamma").Value = 0.2f;
        Option<float>("Gamma").Value = 0.3f;
        Page("Display").ApplyCurrentSettingsToGame();

        Assert.Equal(0.4f, Gamma, 4);
        Assert.Empty(Pagination.PageChangingLocks);

        // Removing the runner's scene must take the option's share out again, leaving the
        // profile's own 0.1.
        World.RemoveScene(runner);
        Assert.Equal(0.1f, Gamma, 4);
    }

    [Fact]
    public void A_manual_option_holds_one_lock_and_leaves_the_game_alone_until_applied()
    {
        StartRunner();
        var quality = Option<int>("Quality");

        quality.Value = 3;
        // The answer is ignored on purpose: neither asking nor a second change may add another
        // lock, and the quality stays at 1.
        Page("Display").AnySettingRequiresUserConfirmation();
        quality.Value = 2;
        Assert.Equal((1, 1), (Screen.Quality, Pagination.PageChangingLocks.Count));

        // 1 is the value in force, so choosing it again leaves nothing to confirm and frees the
        // lock without a save.
        quality.Value = 1;
        Assert.Empty(Pagination.PageChangingLocks);

        quality.Value = 3;
        Page("Display").SaveAndApplyChangesToSettings();
        Assert.Equal((3, QualityLevel.Ultra), (Screen.Quality, Setting<QualityLevel>("Quality").Value));
        Assert.Empty(Pagination.PageChangingLocks);
    }

    [Fact]
    public void Discarding_leaves_no_lock_behind()
    {
        StartRunner();
        Option<int>("Quality").Value = 3;
        Option<int>("Resolution").Value = 3;

        Page("Display").DiscardAllSettingChanges();

        Assert.Equal((1, 1), (Option<int>("Quality").Value, Option<int>("Resolution").Value));
        Assert.Empty(Pagination.PageChangingLocks);
    }

    [Fact]
    public void Resetting_changes_the_options_but_not_the_stored_settings()
    {
        // Stored before the runner starts. The reset then moves only the option, to 1, while Ultra
        // (3) stays stored, and that difference makes the page dirty.
        Setting<QualityLevel>("Quality").Value = QualityLevel.Ultra;
        StartRunner();

        Page("Display").ResetAllSettingsToDefault();

        Assert.Equal((1, QualityLevel.Ultra), (Option<int>("Quality").Value, Setting<QualityLevel>("Quality").Value));
        Assert.True(Page("Display").AnySettingIsDirty());
    }

    [Theory]
    [InlineData(-1, 1280)] // never chosen: only the window knew the old size
    [InlineData(0, 1024)]
    public void A_declined_resolution_preview_goes_back_to_the_old_size(int stored, int oldWidth)
    {
        Setting<int>("Resolution").Value = stored;
        StartRunner();
        Option<int>("Resolution").Value = 2;
        Assert.True(Page("Display").AnySettingRequiresUserConfirmation());

        Page("Display").ApplyOptionChangesToGameWithoutSaving();
        Assert.Equal(1920, Screen.Width);
        // Applying the stored settings is what declines the preview. The option keeps its unsaved
        // 2, so it stays dirty.
        Page("Display").ApplyCurrentSettingsToGame();

        Assert.Equal((oldWidth, stored, true), (Screen.Width, Setting<int>("Resolution").Value, Option<int>("Resolution").IsDirty));
    }

    [Theory]
    [InlineData(true, new[] { "640 x 480", "800 x 600" }, 1, 800)] // an unlisted window takes the largest
    [InlineData(false, new string[0], -1, 1280)]
    public void Each_size_is_offered_once_and_an_unlisted_window_takes_the_largest(
        bool hasAny, string[] offered, int shown, int width)
    {
        var option = (MultipleChoiceOptionModel)Option<int>("Resolution");
        // 640 x 480 comes with two refresh rates but may be listed only once, which puts 800 x 600
        // at index 1.
        Resolution[] sizes = hasAny ? [new(640, 480, 60), new(640, 480, 144), new(800, 600)] : [];
        var controller = new ResolutionProcessingController(
            Setting<int>("Resolution"), option, (ResolutionProcessingModel)option.SettingProcessorModel!, sizes);
        var listedAtFirstValue = new List<int>();
        // Records how many sizes are listed at each change of value. The expected [0] therefore
        // also demands exactly one change event.
        option.ValueChanged += _ => listedAtFirstValue.Add(option.Options.Count);

        controller.PerformMenuSetup();
        controller.ProcessCurrentSetting();

        Assert.Equal(offered, option.Options.Select(name => name.Text));
        Assert.Equal((shown, width), (option.Value, Screen.Width));
        Assert.Equal([0], listedAtFirstValue); // the stored value is shown before the sizes are listed
        if (hasAny)
            ExpectLog(LogLevel.Warning, "Couldn't find given resolution, using largest available");
    }

    [Fact]
    public void A_choice_outside_the_enumeration_is_clamped_with_a_warning()
    {
        StartRunner();
        // The highest member is 3, so 7 is stored as Ultra.
        Option<int>("Quality").Value = 7;

        Page("Display").SaveOptionsToSettings();

        Assert.Equal(QualityLevel.Ultra, Setting<QualityLevel>("Quality").Value);
        ExpectLog(LogLevel.Warning, "Enum values for Quality detected out of range.\nExpected between 0 and 3, instead got 7");
    }

    [Fact]
    public void The_check_finds_faulty_pages_and_missing_enumeration_names()
    {
        // One file with three faults: a page that lists itself, a float processor on a bool
        // option, and enumeration names that the table lacks. Each ExpectError removes its matches
        // from the log, so any further error still fails the test on disposal.
        AddContent("Faulty.assets.yaml", """
            Names: ColourBlindLocalizationAutomationModel
            Loop: { MenuPageModel: { menuPages: "#Loop" } }
            Mixed:
              MenuPageModel:
                menuSettings: { BoolOptionModel: { settingProcessor: { FloatSettingProcessorModel: { setting: Gamma } } } }
            """);

        ContentCheck.RunAll();

        ExpectError("Page Loop references itself!");
        ExpectError("A FloatSettingProcessorModel cannot serve a BoolOptionModel.");
        ExpectError("The table 'Enums' lacks ColourBlindMode_Normal, ");
    }

    /// <summary>
    /// Single makes a missing or repeated option name fail here, and the cast does the same for a
    /// wrong T.
    /// </summary>
    private static OptionModel<T> Option<T>(string setting) =>
        (OptionModel<T>)Assets.Load<MenuPageModel>("Display").MenuSettings.Single(option => option.Name == setting);
}
