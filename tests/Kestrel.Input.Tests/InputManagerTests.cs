/*
 * Checks how the input manager picks the active device, stacks input groups, applies masks and
 * keeps on-screen icons up to date. Tests feed raw input through Host.Input and run frames to let
 * it take effect, whereas changes of group and mask are asserted straight after the call. Several
 * tests hold a key across such a change, because an action that is enabled or unmasked under a
 * held key must report its value without inventing a new press.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Text;
using Kestrel.InputSystem;

namespace Kestrel.Input.Tests;

public sealed class InputManagerTests : InputTest
{
    private static InputGroup Menu => Get<InputGroup>("Menu");

    /// <summary>
    /// The press that switches the device must not be swallowed by the switch, so the action fires
    /// once as well. The icon reads "pad" because buttonSouth matches the button part of the
    /// wildcard in PadIcons.
    /// </summary>
    [Fact]
    public void One_pad_press_swaps_the_icons_and_acts()
    {
        var holder = SpawnTemplate("InputUIIconParent: { inputAction: Use, inputStyle: Plain }");
        var presses = 0;
        Use.OnButtonPress += () => presses++;
        Assert.Equal("E", IconUnder(holder));

        Host.Input.Press(PadSouth);
        RunFrames(3);

        Assert.Equal(("pad", 1), (IconUnder(holder), presses));
    }

    [Fact]
    public void An_icon_follows_a_rebind_and_a_fixed_one_keeps_its_device()
    {
        var action = Get<EngineInputActionDefinition>("Move").InputAction!;
        var left = action.Bindings.Single(binding => binding.Key == "wasd/left");
        // deviceMode pins the icon to the desk devices, so the pad press below changes the active
        // device but the icon goes on showing the keyboard binding, now J.
        var holder = SpawnTemplate($$"""
            InputUIIconParent: { inputAction: Move, inputStyle: Plain, useStaticBinding: true, staticBinding: {{left.Id}}, deviceMode: DeskMode }
            """);
        Assert.Equal("A", IconUnder(holder));

        action.ApplyBindingOverride(action.FindBindingIndex(left.Id.ToString()), "<Keyboard>/j");
        Host.Input.Press(PadSouth);
        RunFrames(3);

        Assert.Equal("J", IconUnder(holder));
    }

    [Fact]
    public void A_binding_is_found_by_its_identifier_alone()
    {
        var move = Get<EngineInputActionDefinition>("Move");
        var left = move.InputAction!.Bindings.Single(binding => binding.Key == "wasd/left");

        Assert.True(InputBindingUtility.TryGetActionAndBinding(move, left.Id.ToString(), out _, out var index));
        Assert.Same(left, move.InputAction.Bindings[index]);

        // "wasd/left" is the binding's key and not its identifier, so the lookup must fail with
        // index -1 and log an error, even though the key is unique here.
        Assert.False(InputBindingUtility.TryGetActionAndBinding(move, "wasd/left", out _, out index));
        Assert.Equal(-1, index);
        ExpectError("Cannot find binding with ID 'wasd/left' on 'All/Move'");

        Assert.False(InputBindingUtility.TryGetActionAndBinding(move, "", out _, out _));
    }

    [Fact]
    public void A_held_stick_swaps_device_only_after_two_seconds()
    {
        Host.Input.SetLeftStick(Vector2.UnitY);
        // 1.9 and then 2.1 seconds in total lie on either side of the two second limit. Until the
        // swap, Move reads zero although the stick is pushed.
        RunSeconds(1.9);
        Assert.Equal(("DeskMode", Vector2.Zero), (Manager.ActiveDeviceMode!.Name, Move.GetAxis2D()));

        RunSeconds(0.2);

        Assert.Equal(("PadMode", Vector2.UnitY), (Manager.ActiveDeviceMode.Name, Move.GetAxis2D()));
    }

    [Fact]
    public void A_stick_reading_that_is_no_number_never_swaps_device()
    {
        // Held for longer than the two seconds that a real push needs, so a NaN taken for a push
        // would have swapped the device by now. The second reading tries the other axis.
        Host.Input.SetLeftStick(new Vector2(float.NaN, 0));
        RunSeconds(2.1);
        Host.Input.SetLeftStick(new Vector2(0, float.NaN));
        RunFrames();

        Assert.Equal("DeskMode", Manager.ActiveDeviceMode!.Name);
    }

    /// <summary>
    /// The two moves are about 3.16 and 3.61 long and fall on either side of the threshold; the
    /// keyboard is the active device at the start.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "Keyboard")]
    [InlineData(3, 2, "Mouse")]
    public void The_mouse_has_to_really_move_to_take_over(float x, float y, string expected)
    {
        Host.Input.MoveMouse(new Vector2(x, y));
        RunFrames();

        Assert.Equal(expected, Manager.ActiveDeviceType!.Name);
    }

    [Fact]
    public void A_finger_has_to_rest_to_take_over_and_a_held_mouse_button_never_counts_as_one()
    {
        // The button is held for a full second, far longer than the finger needs to rest, so it
        // would show up as Screen if it were counted as a touch.
        Host.Input.Hold("<Mouse>/leftButton");
        RunSeconds(1);
        Host.Input.Touch(Vector2.One);
        RunFrames(3);
        Assert.Equal("Mouse", Manager.ActiveDeviceType!.Name);

        RunSeconds(0.1);

        Assert.Equal("Screen", Manager.ActiveDeviceType.Name);
    }

    [Fact]
    public void A_menu_stops_a_held_move_and_closing_it_resumes_without_disturbing_shared_actions()
    {
        var (stick, toggles) = (Vector2.Zero, 0);
        Move.OnAxis2DValueChanged += value => stick = value;
        Use.OnIsEnabledChanged += _ => toggles++;
        Host.Input.Hold(Key.W);
        RunFrames();

        // Menu lacks Move, so the held key reads as zero at once. Use is in both groups and must
        // stay enabled throughout, which is why toggles remains 0.
        var handle = Manager.AddInputGroup(Menu);
        Assert.Equal(Vector2.Zero, stick);

        Manager.RemoveInputGroup(handle);
        Assert.Equal((Vector2.UnitY, 0), (stick, toggles));
    }

    [Fact]
    public void Only_removing_the_top_push_of_a_group_changes_anything()
    {
        var back = Get<InputActionDefinition>("Back");
        var (first, second) = (Manager.AddInputGroup(Menu), Manager.AddInputGroup(Menu));

        // Removing the lower push changes nothing visible, and removing it twice does no harm. It
        // has still left the stack, since removing the second push leads back to World and not to
        // the first Menu.
        Manager.RemoveInputGroup(first);
        Manager.RemoveInputGroup(first);
        Assert.True(back.IsEnabled);

        Manager.RemoveInputGroup(second);
        Assert.Equal((false, true), (back.IsEnabled, Move.IsEnabled));

        Assert.Null(Manager.AddInputGroup((InputGroup?)null));
        ExpectError("Unable to apply Input Group as Group is Null!");
    }

    [Fact]
    public void An_inverted_mask_follows_the_group_and_overlapping_masks_lift_one_by_one()
    {
        // OnlyUse is inverted, so it masks what it does not list. Under Menu that reaches Back,
        // and once it is lifted Repeat is free while Move stays masked by NoMove.
        Manager.ApplyInputMask(Get<InputMask>("OnlyUse"));
        Manager.ApplyInputMask(Get<InputMask>("NoMove"));
        var handle = Manager.AddInputGroup(Menu);
        Assert.Equal((true, false), (Get<InputActionDefinition>("Back").IsMasked, Use.IsMasked));

        Manager.RemoveInputGroup(handle);
        Manager.RemoveInputMask(Get<InputMask>("OnlyUse"));
        Assert.Equal((true, false), (Move.IsMasked, Get<InputActionDefinition>("Repeat").IsMasked));

        Manager.RemoveInputMask(Get<InputMask>("NoMove"));
        Assert.True(Move.IsAvailable);
    }

    [Fact]
    public void A_held_stick_raises_no_press_when_masked_nor_when_unmasked_while_disabled()
    {
        Host.Input.Hold(Key.W);
        RunFrames();
        var presses = 0;
        // Subscribed after the key went down, so the genuine press is not counted and only one
        // invented by the mask change would be.
        Move.OnButtonPress += () => presses++;

        Manager.AddInputGroup(Menu);
        Manager.ApplyInputMask(Get<InputMask>("NoMove"));
        Manager.RemoveInputMask(Get<InputMask>("NoMove"));

        Assert.Equal(0, presses);
    }

    [Fact]
    public void A_held_stick_enabled_under_its_mask_reports_nothing_until_the_mask_lifts()
    {
        Host.Input.Hold(Key.W);
        RunFrames();
        Manager.AddInputGroup(Menu);
        Move.IsMasked = true;
        var reports = new List<Vector2>();
        Move.OnAxis2DValueChanged += reports.Add;

        // Enabling must not leak the held value through the mask; lifting the mask then delivers
        // it exactly once.
        Move.EnableInput(); // as a runner does for the action it tracks
        Assert.Empty(reports);

        Move.IsMasked = false;
        Assert.Equal([Vector2.UnitY], reports);
    }

    [Fact]
    public void A_press_whose_listener_swaps_groups_counts_once()
    {
        var back = Get<InputActionDefinition>("Back");
        var handle = Manager.AddInputGroup(Menu);
        var presses = 0;
        back.OnButtonPress += () =>
        {
            presses++;
            // Back is only in Menu, so this disables and re-enables it while its own press is
            // being handled. The key is still down then, and that must not raise a second press.
            Manager.RemoveInputGroup(handle);
            handle = Manager.AddInputGroup(Menu);
        };

        Host.Input.Press(Key.Escape);
        RunFrames(3);

        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_repeating_hold_performs_at_its_duration_and_then_at_intervals()
    {
        var performed = 0;
        Get<InputActionDefinition>("Repeat").OnActionPerformed += () => performed++;

        Host.Input.Hold(Key.R);
        RunSeconds(0.45);
        Assert.Equal(0, performed);

        // With a duration of 0.5 and a delay of 0.2, the hold performs at 0.5, 0.7 and 0.9
        // seconds. The release at 1.0 comes before the fourth at 1.1.
        RunSeconds(0.55);
        Host.Input.Release(Key.R);
        RunSeconds(1);

        Assert.Equal(3, performed);
    }

    /// <summary>
    /// Requires exactly one label, so an old icon left behind after a swap fails the test too.
    /// </summary>
    private static string IconUnder(SceneObject holder) => Assert.Single(holder.GetComponentsInChildren<TextLabel>()).Text;
}
