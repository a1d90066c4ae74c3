/*
 * Drives the open options menu as a player would and checks the views against the models. The
 * constructor opens a new menu for each test, which starts on the Display page, so a test that
 * needs a row from Comfort clicks the More tab first. Page changes are the thread through many
 * tests: an edit that is not yet applied puts a lock in Pagination.PageChangingLocks, and a tab
 * click then waits until the lock is answered. An empty lock list therefore also serves as proof
 * that no edit is pending.
 */
using System.Globalization;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Kestrel.Settings.Tests;

public sealed class MenuViewTests : MenuTest
{
    private readonly SceneObject _menu;

    /// <summary>
    /// The base constructor has already registered the content by the time this body runs, which
    /// OpenMenu depends on.
    /// </summary>
    public MenuViewTests() => _menu = OpenMenu();

    [Fact]
    public void The_menu_opens_on_its_first_valid_page_with_the_first_control_selected_and_described()
    {
        // Touch comes first in the menu's list but is for phones only, so Display is the first
        // valid page.
        Assert.Equal(["Display", "More"], World.FindAll<PageButtonView>().Select(tab => tab.PageModel!.Name));
        Assert.Equal("Display", World.FindAll<SettingPageView>().Single().PageModel.Name);
        Assert.DoesNotContain(World.FindAll<OptionViewBase>(includeInactive: true), row => row.OptionModel!.Name == "Haptics");
        Assert.Same(Row<OptionViewBase>("Gamma").SceneObject, EventSystem.Current!.Selected);
        Assert.NotNull(World.Find<SimpleSettingDescriptionView>());
    }

    [Fact]
    public void A_parent_tab_opens_its_first_page_and_a_reopened_menu_starts_over_without_rebuilding()
    {
        ClickTab("More");
        Assert.Equal("Comfort", World.FindAll<SettingPageView>().Single().PageModel.Name);
        // No option on Comfort has a description model, so the one shown for Gamma must be gone.
        Assert.Null(World.Find<SimpleSettingDescriptionView>());

        _menu.SetActive(false);
        Assert.Null(ActivePage);
        _menu.SetActive(true);

        Assert.Equal("Display", World.FindAll<SettingPageView>().Single().PageModel.Name);
        // The count includes hidden pages: Display and Comfort make two, and a rebuild on
        // reopening would add more.
        Assert.Equal(2, World.FindAll<SettingPageView>(includeInactive: true).Count);
    }

    [Fact]
    public void A_locked_page_change_waits_for_the_answer_and_only_the_last_request_counts()
    {
        var pagination = new PaginationController(Pagination);
        // Vsync does not apply its changes by itself, so this one step leaves it dirty and takes
        // the single lock.
        Row<BoolOptionView>("Vsync").TryIncrementValue();
        var held = Assert.Single(Pagination.PageChangingLocks);
        // The selection is cleared so that the check below can show that a refused page change
        // selects the first control again.
        EventSystem.Current!.Select(null);

        ClickTab("More");
        ClickTab("More");
        // The refusal must drop the waiting request. The pass reported next then has nothing to
        // carry out, and the menu stays on Display even though More was clicked twice.
        pagination.NotifyLockFailed(held);
        pagination.NotifyAllLocksPassed();
        Assert.Equal("Display", ActivePage!.Name);
        Assert.Same(Row<OptionViewBase>("Gamma").SceneObject, EventSystem.Current.Selected);

        ClickTab("More");
        // The edit is saved before the lock is reported as passed, the order in which a player's
        // yes would arrive.
        Page("Display").SaveAndApplyChangesToSettings();
        pagination.NotifyLockPassed(held);
        Assert.Equal("Comfort", ActivePage!.Name);
    }

    [Fact]
    public void A_page_change_that_goes_through_at_once_drops_an_earlier_wait()
    {
        var vsync = Row<BoolOptionView>("Vsync");
        vsync.TryIncrementValue();
        ClickTab("More");
        // Stepping back restores the stored value and frees the lock, so the next click goes
        // through at once. The first click's wait must end there too, or the late pass below would
        // pull the menu away from Display.
        vsync.TryDecrementValue();
        ClickTab("More");
        new MenuController(Pagination.MenuModel).ChangeActivePage(Assets.Load<MenuPageModel>("Display"));

        new PaginationController(Pagination).NotifyAllLocksPassed();

        Assert.Equal("Display", ActivePage!.Name);
    }

    [Fact]
    public void Sliders_show_their_counters_from_the_start_and_step_up_to_their_ends()
    {
        // Gamma runs from -1 to 1, so the step from 0 to -0.2 is a tenth of its range.
        var gamma = Row<SliderFloatOptionView>("Gamma");
        Assert.Equal("0", ValueText(gamma));
        gamma.TryDecrementValue();
        Assert.Equal("-0.2", ValueText(gamma));

        ClickTab("More");
        var size = Row<SliderIntegerMenuOptionView>("Size");
        Assert.Equal("2", ValueText(size));
        // At most three whole steps lead from 2 to 5, so the remaining presses must stop at the
        // end and not wrap as choices do.
        for (var press = 0; press < 6; press++)
            size.TryIncrementValue();

        Assert.Equal("5", ValueText(size));

        // A whole-number slider drops the fraction, so 3.8 gives 3 and not 4, both in the option
        // and on the label.
        size.GetComponent<Slider>()!.Value = 3.8f;
        Assert.Equal((3, "3"), (size.SliderOptionModel!.Value, ValueText(size)));
    }

    [Fact]
    public void Moving_a_sliders_end_leaves_the_options_value_and_step_alone()
    {
        var gamma = Row<SliderFloatOptionView>("Gamma");
        var (value, step) = (gamma.SliderOptionModel!.Value, gamma.SliderStepAmount);

        // The slider control has to move from 0 to 0.5 to stay within its new range. That forced
        // move must not be written back as an edit, and the step must not shrink with the range.
        gamma.SliderOptionModel.MinSliderValue = 0.5f;

        Assert.Equal((value, step, 0.5f), (gamma.SliderOptionModel.Value, gamma.SliderStepAmount, gamma.GetComponent<Slider>()!.Value));
    }

    [Fact]
    public void A_float_counter_is_written_in_the_current_culture()
    {
        var usual = CultureInfo.CurrentCulture;
        // The menu was opened under the usual culture, so the comma can appear only if the counter
        // looks up the culture each time it is written. The finally block restores the culture
        // even when the check fails, so that it cannot leak into other tests.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Row<SliderFloatOptionView>("Gamma").TryDecrementValue();

            Assert.Equal("-0,2", ValueText(Row<SliderFloatOptionView>("Gamma")));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void A_slider_row_that_never_got_its_option_goes_away_quietly()
    {
        // Spawned alone, the row has no option model. The test has no assertion and passes if
        // destroying the row throws nothing.
        var row = SpawnTemplate("{ Slider:, SliderIntegerMenuOptionView: }");

        EngineObject.DestroyImmediate(row);
    }

    [Fact]
    public void Steps_there_and_back_leave_a_float_slider_clean()
    {
        ClickTab("More");
        var volume = Row<SliderFloatOptionView>("Volume");

        for (var press = 0; press < 6; press++)
            volume.TryDecrementValue();
        // Shows that the steps down really changed the value, without which the empty lock list at
        // the end would prove nothing. Adding and subtracting a float step may land just beside
        // 0.7, and that must still count as unchanged.
        Assert.True(volume.OptionModel!.IsDirty);
        for (var press = 0; press < 6; press++)
            volume.TryIncrementValue();

        Assert.Empty(Pagination.PageChangingLocks);
    }

    [Fact]
    public void Choices_wrap_at_both_ends()
    {
        var resolution = Row<MultipleChoiceOptionView>("Resolution");
        var shown = new List<string> { ValueText(resolution) };

        // From the second choice, one step back reaches the first, the next wraps to the last, and
        // the step forward wraps to the first again.
        foreach (var step in new[] { resolution.TryDecrementValue, resolution.TryDecrementValue, resolution.TryIncrementValue })
        {
            step();
            shown.Add(ValueText(resolution));
        }

        Assert.Equal(["1280 x 720", "1024 x 768", "3440 x 1440", "1024 x 768"], shown);
    }

    [Fact]
    public void A_greyed_option_ignores_steps_and_comes_back_showing_its_value()
    {
        var vsync = Row<BoolOptionView>("Vsync");
        var arrow = vsync.Transform.Find("Next")!.GetComponent<Button>()!;

        Setting<bool>("Unlocked").Value = false;
        // This step must be lost and not kept for later: the row still reads Off once it is
        // unlocked.
        vsync.TryIncrementValue();
        Assert.False(arrow.Interactable);

        Setting<bool>("Unlocked").Value = true;
        Assert.Equal((true, "Off"), (arrow.Interactable, ValueText(vsync)));

        arrow.OnClick.Invoke();
        Assert.Equal("On", ValueText(vsync));
    }

    [Fact]
    public void A_language_change_retranslates_choices_but_not_resolutions()
    {
        var quality = Row<OptionViewBase>("Quality").GetComponent<Dropdown>()!;

        SelectLocale("es-US");

        Assert.Equal(["Baja", "Medium", "High", "Ultra"], quality.Options);
        // Replacing the option texts must not move the selection, so Medium stays chosen at index
        // 1.
        Assert.Equal(1, quality.Value);
        Assert.Equal("1280 x 720", ValueText(Row<OptionViewBase>("Resolution")));
    }

    [Fact]
    public void A_toggle_group_shows_and_edits_its_choice()
    {
        var mode = Row<OptionViewBase>("Mode");
        var toggles = mode.GetComponentsInChildren<Toggle>();
        // Windowed is the last of the four modes, so only the fourth toggle starts on.
        Assert.Equal([false, false, false, true], toggles.Select(toggle => toggle.IsOn));

        toggles[1].IsOn = true;

        Assert.Equal(1, ((MultipleChoiceOptionModel)mode.OptionModel!).Value);
    }

    [Fact]
    public void A_preset_moves_its_dependants_live_and_its_backing_setting_moves_only_the_toggle()
    {
        ClickTab("More");
        var toggle = Row<OptionViewBase>("Preset").GetComponent<Toggle>()!;

        // Preset applies at once, so its relation writes 5 to Size and the Size row follows
        // without a save.
        toggle.IsOn = true;
        Assert.Equal("5", ValueText(Row<OptionViewBase>("Size")));

        // The backing setting switches the toggle off but fires no relation, so Size stays at 5
        // instead of falling back to 2. Neither change counts as a pending edit, hence the empty
        // lock list.
        Setting<bool>("PresetShown").Value = false;
        Assert.Equal((false, "5"), (toggle.IsOn, ValueText(Row<OptionViewBase>("Size"))));
        Assert.Empty(Pagination.PageChangingLocks);
    }

    [Fact]
    public void A_button_row_presses_its_model_once_a_click()
    {
        var presses = 0;
        Assets.Load<ButtonModel>("Wipe").OnButtonPress += () => presses++;
        ClickTab("More");

        Row<OptionViewBase>("Wipe").GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_page_that_brings_its_own_templates_takes_none_of_the_menus()
    {
        // The page sets overridePageTemplate but supplies only a parent view. The menu does have a
        // SettingPageView template, so the error below proves that it is not used to fill the gap.
        AddContent("Own.assets.yaml", """
            Own: { MenuPageModel: { templateOverrides: { overridePageTemplate: true, parentPageView: Tabs }, menuSettings: [TitleOptionModel] } }
            """);
        var menu = Pagination.MenuModel;

        var error = Assert.Throws<InvalidOperationException>(() =>
            PageViews.Create(Assets.Load<MenuPageModel>("Own"), menu.PageTemplates, menu, _menu.Transform, Pagination));

        Assert.Equal("The menu has no SettingPageView template.", error.Message);
    }
}
