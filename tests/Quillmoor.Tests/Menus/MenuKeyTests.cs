/*
 * Opens and closes the real game menus by key and compares three things that must agree: the panel
 * stack, the panels actually on screen, and who receives input. Press waits for a transition to
 * finish, while the tests that care about what happens during one send keys straight to the host
 * and count frames.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.UI.PanelSystem;
using Quillmoor.UI;

namespace Quillmoor.Tests.Menus;

/// <summary>The game's own panels, opened and closed by their keys.</summary>
public sealed class MenuKeyTests : GameTest
{
    private static MenuServiceModel Menus => Service<MenuServiceModel>();

    private static IEnumerable<PanelViewBase> ShownGameMenus =>
        World.FindByName("Game menus")!.GetComponentsInChildren<PanelViewBase>();

    /// <summary>
    /// Each letter is one key, and the number is how many frames pass before the next. The gaps run
    /// from 1 to 13 frames, so presses land at different stages of a panel's movement.
    /// </summary>
    [Theory]
    [InlineData("IJM", 1)]
    [InlineData("JIJIMI", 2)]
    [InlineData("MIQJIIM", 3)]
    [InlineData("IJIMMJIQ", 7)]
    [InlineData("JMIJIJI", 13)]
    public void Mashed_keys_leave_the_screen_matching_the_stack_and_control_comes_back(string keys, int framesApart)
    {
        EnterWorld();
        // Taken before any menu opens, as the group that must be restored once all of them are
        // closed.
        var walking = Service<InputManager>().CurrentInputGroup;

        foreach (var key in keys)
        {
            Host.Input.Press(Enum.Parse<Key>($"{key}"));
            RunFrames(framesApart);
        }

        RunSeconds(2);
        var stack = Menus.GameMenuPanelStackSystem.Stack;
        Assert.Equal(stack.Count, ShownGameMenus.Count());
        Assert.True(EventSystem.Current!.Enabled);

        // Whatever the mashing left open, a single Escape must clear the screen. With an empty
        // stack Escape is not pressed, since it would open the pause menu.
        if (stack.Count > 0)
            Press(Key.Escape);

        Assert.Empty(ShownGameMenus);
        Assert.Equal(walking, Service<InputManager>().CurrentInputGroup);
    }

    [Fact]
    public void Leaving_the_options_writes_the_settings_and_comes_back_to_the_pause_menu()
    {
        EnterWorld();
        Press(Key.Escape);
        Press(Key.DownArrow);
        Press(Key.Enter);
        Assert.True(MenuServiceController.ForService().HasPanel(Menus.GameMenuPanelType));
        Asset<SingleVariableDataModel<float>>("Settings/Volume/Music").Value = 0.25f;

        Press(Key.Escape);

        // Time must still stand still, as leaving the options returns to the pause menu and not to
        // the game.
        Assert.Equal(0, Clock.TimeScale);
        Assert.True(World.Find<PauseMenu>()!.HasInputFocus);
        Assert.NotNull(EventSystem.Current!.Selected!.GetComponentInParent<PauseMenu>());

        Relaunch();
        BootToMenu();
        Assert.Equal(0.25f, Asset<SingleVariableDataModel<float>>("Settings/Volume/Music").Value);
    }

    [Fact]
    public void The_options_fade_in_and_out_while_paused_deaf_meanwhile_and_are_written_on_leaving()
    {
        EnterWorld();
        Press(Key.Escape);
        Press(Key.DownArrow);
        // Sent without the usual wait, so that the fade can be caught halfway, with alpha strictly
        // between 0 and 1 and the event system switched off.
        Host.Input.Press(Key.Enter);
        RunUntil(() => World.Find<GameMenuView>() is not null);
        var options = World.Find<GameMenuView>()!.GetComponentInParent<PanelViewBase>()!.GetComponent<CanvasGroup>()!;
        RunFrames(3);
        Assert.Equal((0f, false), (Clock.TimeScale, EventSystem.Current!.Enabled));
        Assert.InRange(options.Alpha, 0.01f, 0.99f);

        RunUntil(() => EventSystem.Current.Enabled);
        Assert.Equal(1, options.Alpha);
        var selected = EventSystem.Current.Selected!;
        Assert.NotNull(selected.GetComponentInParent<GameMenuView>());
        // The option selected as the screen opens was not chosen by the player, so it must not
        // have made a sound.
        Assert.Null(selected.GetComponent<SoundEmitter>()?.Instance);
        var written = LastWrite();

        Host.Input.Press(Key.Escape);
        RunFrames(3);
        Assert.Equal((0f, false), (Clock.TimeScale, EventSystem.Current.Enabled));
        Assert.InRange(options.Alpha, 0.01f, 0.99f);
        RunSeconds(1);
        Assert.True(LastWrite() > written);

        // Gives the newest write time under the data folder. DefaultIfEmpty supplies the earliest
        // possible date when there are no files, where Max would otherwise throw.
        static DateTime LastWrite() =>
            Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories).Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max();
    }

    private void Press(Key key)
    {
        Host.Input.Press(key);
        RunSeconds(1.5);
    }
}
