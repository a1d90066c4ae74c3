/*
 * Drives the options menu by keys and clicks and checks the outcome in screen, sound, text,
 * locale, shader and analytics state, and in tabs, toasts and saves. The base class has the menu
 * open before a test body runs; a test then typically goes to a row, presses keys and reads the
 * state left behind. Left and right arrows change a value, F applies pending changes, X turns to
 * the next tab, E to the next sub-tab, and Escape closes the menu or declines a popup.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Quillmoor.Accessibility;
using Quillmoor.Analytics;
using Quillmoor.Settings;
using Quillmoor.UI;

namespace Quillmoor.Tests.Options;

public class OptionsMenuTests : OptionsTest
{
    [Fact]
    public void Stored_settings_take_effect_at_launch_without_a_menu()
    {
        GoTo("Display/Page", "Brightness");
        Press(Key.RightArrow, Key.RightArrow);
        GoTo("Display/Page", "Quality");
        Press(Key.RightArrow, Key.F);
        GoTo("Sound/Page", "Music");
        Press(Key.LeftArrow);
        GoTo("Access/Colour", "Colour blocking");
        Press(Key.RightArrow);
        // The dead zone is written straight to its asset, so this value has to reach storage
        // without an option row having changed it.
        Asset<SingleVariableDataModel<float>>("Settings/Controls/DeadZoneMin").Value = 0.3f;

        // The relaunch stops at the title and does not open the options, so the values below can
        // come only from what was stored.
        CloseAndRelaunch();

        Assert.Equal(0.16f, Volume.Combine().Gamma.W, 0.001f);
        Assert.Equal(2, Screen.Quality);
        Assert.Equal(0.9f, SoundSystem.GetBus("bus:/Master Bus/Music").Volume, 0.001f);
        Assert.True(ShaderGlobals.Keywords.IsEnabled("COLOUR_BLOCKING"));
        Assert.Equal(0.3f, InputSettings.DeadZoneMin);
    }

    [Fact]
    public void Language_font_size_and_spacing_change_the_text_and_survive_a_restart()
    {
        GoTo("Access/Text", "Text size");
        // Two steps on the text size, then one step on each of the next two rows, reached with the
        // down arrow.
        Press(Key.RightArrow, Key.RightArrow, Key.DownArrow, Key.RightArrow, Key.DownArrow, Key.RightArrow);
        var (header, small) = (Label("Form 7b"), Label("See overleaf."));
        Assert.Equal((54, 36, 2, "OpenSans-SemiBold"), (header.FontSize, small.FontSize, header.CharacterSpacing, header.Font!.Name));
        // The tab label still has size 36 here. After F and the change of language the same tab,
        // now "Sonido", is expected at 41.
        Assert.Equal(36, Label("Sound").FontSize);

        Press(Key.F);
        GoTo("Game/Page", "Language");
        Press(Key.RightArrow);
        AssertRestyled();

        CloseAndRelaunch();
        OpenOptions();
        AssertRestyled();

        static void AssertRestyled()
        {
            var tab = Label("Sonido");
            Assert.Equal((41, 2, "OpenSans-SemiBold"), (tab.FontSize, tab.CharacterSpacing, tab.Font!.Name));
        }
    }

    [Fact]
    public void A_stored_language_that_is_no_longer_offered_is_kept_until_another_is_picked()
    {
        var setting = Asset<LocaleSingleVariableDataModel>("Settings/Text/Language");
        // This model carries the code "en" but is an instance of its own, so the reference check
        // below shows whether the setting was overwritten.
        var withdrawn = LoadAsset<LocaleModel>("LocaleModel: { locale: en }");
        setting.Value = withdrawn;
        GoTo("Game/Page", "Hints");
        // Changing and applying a different option must not write the language setting as a side
        // effect.
        Press(Key.Enter, Key.F);
        Assert.Same(withdrawn, setting.Value);

        // Spanish is selected first, so that the fall back to "en" on a null setting is a visible
        // change.
        Localizer.SelectedLocale = Asset<LocaleModel>("Settings/Text/Spanish").Locale;
        setting.Value = null;
        Assert.Equal("en", Localizer.SelectedLocale.Code);
    }

    [Fact]
    public void Every_palette_tints_the_player_characters_and_interactables_differently()
    {
        string[] tints = ["CBPlayerTint", "CBCharacterTint", "CBBGCharacterTint", "CBInteractableTint"];
        GoTo("Access/Colour", "Colour blocking");
        // One press must advance the row by one palette, in the order of the enum, starting from
        // the state before Palette1.
        for (var palette = ColourProfile.Palette1; palette <= ColourProfile.Palette4; palette++)
        {
            Press(Key.RightArrow);
            Assert.True(ShaderGlobals.Keywords.IsEnabled("COLOUR_BLOCKING"));
            // The four tints are compared with one another within the current palette, not with
            // those of the palette before.
            Assert.Distinct(tints.Select(tint => ShaderGlobals.Properties.GetColor(tint)));
        }

        // The press after Palette4 wraps round to the state with colour blocking off.
        Press(Key.RightArrow);
        Assert.False(ShaderGlobals.Keywords.IsEnabled("COLOUR_BLOCKING"));
    }

    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void A_new_resolution_is_previewed_and_the_answer_decides_size_tab_and_toast(Key answer, bool isKept)
    {
        var before = Screen.CurrentResolution;
        GoTo("Display/Page", "Resolution");
        Press(Key.RightArrow);
        // Picking a size on the row changes nothing yet; leaving the tab with X is what starts the
        // preview.
        Assert.Equal(before, Screen.CurrentResolution);

        Press(Key.X);
        Assert.NotEqual(before, Screen.CurrentResolution);
        Press(answer);

        Assert.True(IsOpen);
        Assert.Equal(isKept, before != Screen.CurrentResolution);
        // Keeping the size lets the tab switch go on from Display to Sound. Declining it cancels
        // the switch too, so the menu stays on Display.
        Assert.Same(Asset<MenuPageModel>(isKept ? "Options/Sound/Page" : "Options/Display/Page"), ActivePage);
        Assert.Equal(isKept, IsToasting("Applied"));
    }

    [Fact]
    public void Applying_says_nothing_when_the_preview_is_declined()
    {
        GoTo("Display/Page", "Screen mode");
        // F starts the preview of the new mode and Escape declines it, so the press of F must not
        // end in a toast.
        Press(Key.LeftArrow, Key.F, Key.Escape);

        Assert.Equal(FullScreenMode.Windowed, Screen.Mode);
        Assert.False(IsToasting("Applied"));
    }

    [Fact]
    public void Locks_asked_to_settle_while_no_page_shows_wait_for_one_that_does()
    {
        GoTo("Game/Page", "Hints");
        // The unapplied change leaves one lock on page changing, which is what the requests below
        // try to settle.
        Press(Key.RightArrow);
        var menu = new MenuController(Menu);
        menu.ClearAllActivePages();

        new PaginationController(Pagination).RequestLockProcess();
        // With no page active the request must leave the lock in place rather than drop it, or the
        // change would be lost unapplied.
        Assert.Single(Pagination.PageChangingLocks);

        menu.ChangeToDefaultPage();
        // Asked again with the default page showing, the lock settles and the change is applied,
        // hence the toast.
        new PaginationController(Pagination).RequestLockProcess();
        Assert.Empty(Pagination.PageChangingLocks);
        Assert.True(IsToasting("Applied"));
    }

    [Fact]
    public void An_option_changed_and_changed_back_lets_the_tab_switch_without_a_toast()
    {
        GoTo("Game/Page", "Pace button");
        // The right and left steps cancel out, so X finds nothing to apply and goes straight on to
        // Display.
        Press(Key.RightArrow, Key.LeftArrow, Key.X);

        Assert.Same(Asset<MenuPageModel>("Options/Display/Page"), ActivePage);
        Assert.False(IsToasting("Applied"));
    }

    [Fact]
    public void The_notes_row_asks_first_and_stopping_erases_what_was_noted()
    {
        var analytics = Service<AnalyticsServiceModel>();
        analytics.AnalyticsFTUEComplete.Value = true;
        RunFrames(3);

        // Four answers in turn: decline opting in, accept it, decline opting out, accept that. The
        // flag goes false, true, true, false, and the file exists only while it is true and
        // something was logged.
        Answer(Key.Escape);
        Assert.False(analytics.AnalyticsOptIn.Value);

        Answer(Key.Enter);
        Assert.True(analytics.AnalyticsOptIn.Value);
        new AnalyticsServiceController(analytics).LogEvent("Noted");
        Assert.True(File.Exists(LocalAnalyticsClient.FilePath));

        Answer(Key.Escape);
        Assert.True(analytics.AnalyticsOptIn.Value);
        Assert.True(File.Exists(LocalAnalyticsClient.FilePath));

        Answer(Key.Enter);
        Assert.False(analytics.AnalyticsOptIn.Value);
        Assert.False(File.Exists(LocalAnalyticsClient.FilePath));
        // Logging after opting out must not create the erased file again.
        new AnalyticsServiceController(analytics).LogEvent("Unnoted");
        Assert.False(File.Exists(LocalAnalyticsClient.FilePath));

        // The half seconds give the popup time to open before the answer and to close after it.
        // The row is selected afresh because an open popup takes the selection.
        void Answer(Key key)
        {
            GoTo("Game/Page", "Play notes");
            Press(Key.Enter);
            RunSeconds(0.5);
            Press(key);
            RunSeconds(0.5);
        }
    }

    [Fact]
    public void A_close_that_fails_on_the_way_does_not_stop_the_next_one()
    {
        // Thrown from the save event, this breaks the close partway, after Escape was accepted and
        // before the menu is done.
        static void Fail(string label) => throw new IOException("The disk is full.");

        AddressableData.OnSaveStarted += Fail;
        try
        {
            Press(Key.Escape);
            RunSeconds(1);
        }
        finally
        {
            // Taken off before the second close, which has to get through its save.
            AddressableData.OnSaveStarted -= Fail;
        }

        ExpectError("The disk is full.");
        OpenOptions();
        var saves = 0;
        AddressableData.OnSaveStarted += _ => saves++;

        Press(Key.Escape);
        // Exactly one save must start, so the failed close may leave neither a stuck state nor a
        // second save behind.
        RunUntil(() => !IsOpen && saves == 1, timeoutSeconds: 2);
    }

    [Fact]
    public void Closing_with_no_size_chosen_puts_a_window_of_a_size_not_on_the_list_at_the_largest()
    {
        Screen.SetResolution(1111, 777, FullScreenMode.Windowed);

        Press(Key.Escape);
        RunSeconds(1);

        // The last entry of the list is the largest size, which is the one the warning below
        // speaks of.
        Assert.Equal((false, Screen.Resolutions[^1].Width), (IsOpen, Screen.Width));
        ExpectLog(LogLevel.Warning, "Couldn't find given resolution, using largest available");
    }

    [Fact]
    public void Greyed_rows_are_skipped_until_they_come_back_and_so_are_tabs_for_absent_devices()
    {
        Asset<SingleVariableDataModel<float>>("Settings/Volume/Master").Value = 0;
        // The master volume was set on its asset, so the menu is taken down and opened again
        // before its rows are looked at.
        MenuServiceController.ForService().HideAllSystemMenus().Forget();
        RunSeconds(1);
        MenuServiceController.ForService().Reset();
        OpenOptions();
        GoTo("Sound/Page", "Everything");
        var master = Selected;
        // At a master volume of 0 the rows below are greyed, so the selection has nowhere to go
        // and stays.
        Press(Key.DownArrow);
        Assert.Same(master, Selected);

        // One step lifts the volume above 0, and the down arrow then reaches Music.
        Press(Key.RightArrow, Key.DownArrow);
        Assert.Equal("Music", Selected.GetComponent<OptionViewBase>()!.OptionModel!.Title!.Text);

        GoTo("Bindings/Keys", "Map");
        // No gamepad has been connected in this test, so the sub-tab for it is passed over and the
        // page stays on Keys.
        Press(Key.E);
        Assert.Same(Asset<MenuPageModel>("Options/Bindings/Keys"), ActivePage);
    }

    [Fact]
    public void Turning_a_tab_or_a_sub_tab_by_its_key_rustles_a_page_but_opening_the_menu_does_not()
    {
        SoundEmitter Emitter(string name) => World.FindAll<SoundEmitter>().First(emitter => emitter.SceneObject.Name == name);
        var (page, leaf) = (Emitter("Page turn"), Emitter("Leaf turn"));
        // The base class has already opened the menu, so an instance on either emitter here would
        // mean that opening made a sound.
        Assert.Equal((null, null), (page.Instance, leaf.Instance));

        // From Game the three presses pass Display and Sound and end on Access.
        Press(Key.X, Key.X, Key.X);
        Assert.Same(Asset<MenuPageModel>("Options/Access/Page"), Menu.ActiveChildPage);
        var turned = page.Instance;
        Assert.NotNull(turned);
        Assert.Null(leaf.Instance);

        Press(Key.E);
        Assert.Same(Asset<MenuPageModel>("Options/Access/Colour"), ActivePage);
        Assert.NotNull(leaf.Instance);
        // The same instance as before means the sub-tab's turn did not play the tab's sound again.
        Assert.Same(turned, page.Instance);
    }

    [Fact]
    public void Clicking_a_rows_control_selects_the_row()
    {
        GoTo("Sound/Page", "Everything");
        var row = Label("Voices").GetComponentInParent<OptionViewBase>()!;

        // The click lands on the middle of the slider, so it selects the row and also sets the
        // volume to about 0.5.
        Host.Input.Click(row.GetComponentInChildren<Slider>()!.Transform.Position.AsVector2());
        RunFrames(4);

        Assert.Same(row.SceneObject, Selected);
        Assert.Equal(0.5f, Setting<float>("Volume/Voices"), 0.02f);
    }
}
