/*
 * Drives an action asset with simulated devices and checks callbacks, polled state, rebinding and
 * saved overrides. The constructor builds a Jump button and a two-axis Move, each bound in the
 * groups Keys and Pad, logs Jump's phases into _phases and enables the asset. Tests queue input on
 * Host.Input, and it takes effect when frames run. Since _phases holds the full history, an
 * unwanted extra phase fails a test as surely as a missing one.
 */
using Kestrel.Engine.Input;

namespace Kestrel.Engine.Tests.Input;

public sealed class InputActionTests : EngineTest
{
    private readonly ActionAsset _asset = DataAsset.Create<ActionAsset>();
    private readonly List<string> _phases = [];
    private readonly InputAction _jump;
    private readonly InputAction _move;

    public InputActionTests()
    {
        var map = _asset.AddMap("Player");
        _jump = map.AddAction("Jump").AddBinding("<Keyboard>/space", "Keys").AddBinding("<Gamepad>/buttonSouth", "Pad");
        _move = map.AddAction("Move", ActionType.Value, ControlKind.Vector2)
            .AddComposite("wasd", "Vector2", "Keys", ("up", "<Keyboard>/w"), ("right", "<Keyboard>/d"))
            .AddBinding("<Gamepad>/leftStick", "Pad");
        _jump.Started += _ => _phases.Add("started");
        _jump.Performed += _ => _phases.Add("performed");
        _jump.Canceled += _ => _phases.Add("canceled");
        _asset.Enable();
    }

    [Fact]
    public void Presses_that_arrive_within_one_frame_are_each_seen_by_callbacks_and_by_polling()
    {
        // All three presses are queued before any frame runs. Polling can see them apart only if
        // they are spread over frames, so the loop below leaves ten frames for it.
        for (var i = 0; i < 3; i++)
            Host.Input.Press(Key.Space);

        var polled = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            RunFrames();
            polled += _jump is { WasPressedThisFrame: true, IsPressed: true } ? 1 : 0;
        }

        Assert.Equal(3, polled);
        Assert.Equal(Enumerable.Repeat<string[]>(["started", "performed", "canceled"], 3).SelectMany(phases => phases), _phases);
    }

    [Fact]
    public void Restarting_keeps_what_is_held_without_pressing_it_again()
    {
        Host.Input.Hold(Key.Space);
        Host.Input.Hold(Key.W);
        Host.Input.Hold(Key.D);
        RunFrames();

        _asset.Disable();
        _asset.Enable();
        RunFrames();

        // The canceled phase comes from Disable. Space is still down after Enable, so Jump reads
        // as pressed, but no second started may follow.
        Assert.Equal(["started", "performed", "canceled"], _phases);
        Assert.True(_jump.IsPressed);
        // Up and right together would be (1, 1); the composite scales that to length 1, which is
        // 0.707 on each axis.
        Near.Equal(new Vector2(0.707f), _move.ReadValue<Vector2>());
    }

    [Fact]
    public void A_press_that_changes_the_mask_from_the_raw_stream_also_acts()
    {
        _asset.BindingMask = "Keys";
        Host.Input.Press("<Gamepad>/buttonSouth");
        RunFrames(2);
        Assert.Empty(_phases);

        // The handler changes the mask while the press is being delivered, so Jump must look at
        // the new mask for that very press, not from the next one on.
        Devices.RawEvent += _ => _asset.BindingMask = "Pad";
        Host.Input.Hold("<Gamepad>/buttonSouth");
        RunFrames();

        Assert.Equal(["started", "performed"], _phases);
    }

    [Fact]
    public void A_stick_obeys_the_dead_zones_and_lets_go_when_unplugged()
    {
        (InputSettings.DeadZoneMin, InputSettings.DeadZoneMax) = (0.2f, 0.6f);
        Host.Input.SetLeftStick(new Vector2(0, 0.4f));
        RunFrames();
        // The range from 0.2 to 0.6 is stretched to 0 to 1, so 0.4 gives (0.4 - 0.2) / (0.6 - 0.2)
        // = 0.5.
        Near.Equal(new Vector2(0, 0.5f), _move.ReadValue<Vector2>());

        Devices.Remove(Host.Input.Gamepad);

        // No frame runs in between: removing the device must itself bring the value back to zero.
        Assert.Equal(Vector2.Zero, _move.ReadValue<Vector2>());
    }

    [Fact]
    public void Rebinding_skips_excluded_and_foreign_controls_and_swallows_the_chosen_press()
    {
        var completed = 0;
        // Binding 0 of Jump is the Space key in the Keys group, so the gamepad press below is
        // foreign to it and is passed over like the excluded keys.
        var rebind = new RebindOperation(_jump, 0)
            .Exclude("<Keyboard>/leftMeta").Exclude("<Keyboard>/anyKey").Exclude("<Keyboard>/leftShift");
        rebind.Completed += () => completed++;
        rebind.Start();

        Host.Input.Press(Key.LeftMeta);
        Host.Input.Press(Key.LeftShift);
        Host.Input.Press("<Gamepad>/buttonNorth");
        Host.Input.Press(Key.K);
        RunFrames(6);

        Assert.Equal((1, "<Keyboard>/k"), (completed, _jump.Bindings[0].EffectivePath));
        // The K press that was chosen must not also make Jump act; K works from its next press on,
        // as the lines below check.
        Assert.Empty(_phases);

        Host.Input.Hold(Key.K);
        RunFrames();
        Assert.True(_jump.IsPressed);
    }

    [Fact]
    public void Overrides_survive_export_and_import_with_one_notice_and_damaged_text_changes_nothing()
    {
        _jump.ApplyBindingOverride(0, "");
        _move.ApplyBindingOverride(1, "<Keyboard>/i");
        var saved = _asset.ExportOverrides();
        _asset.RemoveAllOverrides();
        var notices = 0;
        InputActions.BindingsChanged += () => notices++;

        _asset.ImportOverrides(saved);
        // The last five characters are cut off, so the text cannot be read. It must log an error,
        // raise no second notice and leave the overrides just imported in force.
        _asset.ImportOverrides(saved[..^5]);
        Host.Input.Hold(Key.Space);
        Host.Input.Hold(Key.I);
        RunFrames();

        ExpectError("cannot be read");
        Assert.Equal(1, notices);
        Assert.False(_jump.IsPressed);
        Assert.Equal(Vector2.UnitY, _move.ReadValue<Vector2>());
    }

    [Fact]
    public void Steering_allocates_nothing()
    {
        void Steer()
        {
            for (var frame = 0; frame < 50; frame++)
            {
                Host.Input.SetLeftStick(new Vector2(MathF.Sin(frame), MathF.Cos(frame)));
                Host.Input.MoveMouse(new Vector2(frame));
                Devices.Update();
            }
        }

        // The first round lets one-time allocations happen, such as buffers growing to size, so
        // that the measured round shows the steady cost.
        Steer();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steer();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
