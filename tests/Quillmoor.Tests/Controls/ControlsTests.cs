/*
 * Checks input handling in the running game: pausing, device changes, focus, touch, rebinding,
 * rumble and haptics. The constructor enters the world, so each test starts in play. Tests feed
 * simulated input or remove a device, run the game for a while so that it can react, then read
 * services, the player's position or the motors. Services are fetched through properties, which
 * matters to the test that relaunches the game.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit.Rebinding;
using Quillmoor.Memories;
using Quillmoor.UI;

namespace Quillmoor.Tests.Controls;

public sealed class ControlsTests : GameTest
{
    public ControlsTests() => EnterWorld();

    private static InputUtilityServiceModel Utility => Service<InputUtilityServiceModel>();

    private static EngineInputActionDefinition Move => Utility.MoveInput;

    /// <summary>
    /// Judged by whether the pause menu's panel is open, not by the clock.
    /// </summary>
    private static bool IsPaused => MenuServiceController.ForService().HasPanel(Service<MenuServiceModel>().PauseMenuPanelType);

    [Fact]
    public void A_menu_stops_the_player_and_closing_it_with_the_key_still_held_walks_on()
    {
        Host.Input.Hold(Key.D);
        RunSeconds(0.3);
        Host.Input.Press(Key.Escape);
        RunSeconds(1);
        var paused = PlayerObject.Transform.Position;
        RunSeconds(0.5);
        // D is still down during this half second, so it is the menu that keeps the player in
        // place.
        Assert.Equal((true, paused), (IsPaused, PlayerObject.Transform.Position));

        Host.Input.Press(Key.Escape);
        RunSeconds(2);

        // D was neither released nor pressed anew, so the distance shows that the held key counts
        // again.
        Assert.InRange(Vector3.Distance(paused, PlayerObject.Transform.Position), 1.5f, 20);
    }

    [Theory]
    [InlineData(false, false)] // a nudge in play stays below the threshold
    [InlineData(true, true)]   // with the game's clock stopped, any move counts as brisk
    public void A_gentle_mouse_move_after_the_pad_shows_the_cursor_only_while_time_stands_still(bool paused, bool shown)
    {
        // The pad has to hide the cursor after the mouse was in use, so that the one-pixel move
        // further down starts from a hidden cursor.
        Host.Input.MoveMouse(new Vector2(400, 300));
        RunFrames(3);
        Host.Input.Press("<Gamepad>/rightShoulder");
        RunFrames(3);
        Assert.False(Devices.CursorVisible);
        if (paused)
        {
            Host.Input.Press("<Gamepad>/start");
            RunSeconds(1);
            Assert.True(IsPaused);
        }

        Host.Input.MoveMouse(new Vector2(401, 300));
        RunFrames(3);

        Assert.Equal(shown, Devices.CursorVisible);
    }

    [Fact]
    public void Unplugging_the_pad_in_play_toasts_and_pauses_but_in_the_main_menu_only_toasts()
    {
        Assert.Equal((true, true), PlugAndUnplug());

        QuitToMenu();

        Assert.Equal((true, false), PlugAndUnplug());

        (bool Toasted, bool Paused) PlugAndUnplug()
        {
            var pad = Host.Input.Gamepad;
            RunSeconds(6);
            Devices.Remove(pad);
            RunSeconds(1);
            // The title is compared too, since a toast about something else would also be
            // toasting.
            return (Utility.GamepadToast.IsToasting && Utility.GamepadToast.TitleText == Utility.GamepadDisconnectedString, IsPaused);
        }
    }

    [Fact]
    public void Unplugging_the_pad_while_every_control_is_taken_away_toasts_but_does_not_pause()
    {
        var input = Service<InputManager>();
        var blockAll = Service<MemorySystemModel>().BlockAllInputMask;
        var pad = Host.Input.Gamepad;
        RunSeconds(6);
        // The mask goes on before the pad is removed, so that the loss is noticed while no control
        // is allowed.
        input.ApplyInputMask(blockAll);

        Devices.Remove(pad);
        RunSeconds(1);

        Assert.True(Utility.GamepadToast.IsToasting);
        Assert.False(IsPaused);
        input.RemoveInputMask(blockAll);
    }

    [Fact]
    public void Losing_the_focus_pauses_and_input_waits_for_its_return()
    {
        App.ReportFocus(false);
        RunSeconds(1);
        // This Escape arrives without focus and must be lost. If it were delivered late, it would
        // close the menu at the return, and the second Escape would open it again.
        Host.Input.Press(Key.Escape);
        RunSeconds(1);
        Assert.True(IsPaused);

        App.ReportFocus(true);
        RunSeconds(1);
        Host.Input.Press(Key.Escape);
        RunSeconds(1);

        Assert.False(IsPaused);
    }

    /// <summary>
    /// The middle pixel belongs to the right half, and the half for movement changes with the
    /// setting: 0 moves when it is true, -1 when it is false.
    /// </summary>
    [Theory]
    [InlineData(false, -1, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, -1, false)]
    [InlineData(true, 0, true)]
    public void A_drag_moves_only_from_the_movement_half(bool rightHanded, int pixelsFromMiddle, bool moves)
    {
        PlayerModel.HUDOrientation.Value = rightHanded;
        var start = Screen.Size / 2 + new Vector2(pixelsFromMiddle, 0);
        Host.Input.Touch(start);
        Host.Input.Touch(start + new Vector2(0, 150));
        RunSeconds(0.2);

        Assert.True(Utility.IsTouchscreenActive.Value);
        Near.Equal(moves ? Vector2.UnitY : Vector2.Zero, Move.GetAxis2D());

        Host.Input.Lift(start + new Vector2(0, 150));
        RunFrames();
        Assert.Equal(Vector2.Zero, Move.GetAxis2D());
    }

    [Fact]
    public void A_save_does_not_bring_back_the_devices_that_it_was_made_with()
    {
        Host.Input.Touch(Screen.Size / 2);
        RunSeconds(0.2);
        Assert.True(Utility.TouchscreenSettingsAvailable.Value);

        SaveAndContinue();

        // Utility is looked up anew after the relaunch, so these are the values of the continued
        // game.
        Assert.Equal((false, false), (Utility.TouchscreenSettingsAvailable.Value, Utility.IsTouchscreenActive.Value));
    }

    [Theory]
    [InlineData("Keys/Up", "<Keyboard>/k", false)]
    [InlineData("Pad/Up", "<Gamepad>/dPad/up", true)]
    public void Only_a_rebound_pad_direction_counts_as_a_move_composite(string row, string path, bool expected)
    {
        var action = Move.InputAction!;
        // The row's asset names the binding, and its index places the override on that one binding
        // of the action.
        action.ApplyBindingOverride(action.FindBindingIndex(Asset<RebindButtonModel>($"Options/{row}").BindingToRebind), path);

        Assert.Equal(expected, Utility.IsMoveCompositeInUse.Value);
    }

    [Fact]
    public void A_rumble_runs_both_motors_for_its_time_and_obeys_the_setting()
    {
        var model = Asset<ControllerVibrationModel>("Vibration/Model");
        var thud = Asset<ControllerVibrationData>("Vibration/Thud");
        var rumble = new ControllerVibrationController(model);
        var refusals = 0;
        rumble.ControllerVibrationRequestInvalid += () => refusals++;
        rumble.RequestControllerVibration(thud, 1);
        var pad = Host.Input.Gamepad;

        rumble.RequestControllerVibration(thud, 1);
        // The request lasts 1 second: after 0.9 the motors still run, and after 1.1 they have
        // stopped.
        RunSeconds(0.9);
        Assert.Equal((thud.LowFrequency, thud.HighFrequency), pad.Motors);
        RunSeconds(0.2);
        Assert.Equal(default, pad.Motors);

        rumble.RequestControllerVibration(null, 1);
        model.VibrationEnabled!.Value = false;
        rumble.RequestControllerVibration(thud, 1);
        // Of the four requests only two raised the event. The last one, made with the setting off,
        // leaves the motors still.
        Assert.Equal((default, 2), (pad.Motors, refusals));
    }

    [Fact]
    public void Haptic_pulses_obey_their_setting()
    {
        var pulses = new List<HapticPulse>();
        HapticMotor.Pulsed += pulses.Add;

        HapticsController.TriggerHaptics(HapticsIntensity.Heavy);
        PlayerModel.HapticsEnabled.Value = false;
        // Asked for after the setting is off, so the heavy pulse alone is recorded.
        HapticsController.TriggerHaptics(HapticsIntensity.Light);

        Assert.Equal([HapticPulse.Heavy], pulses);
    }
}
