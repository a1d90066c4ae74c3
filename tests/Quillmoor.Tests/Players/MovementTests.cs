/*
 * Runs the player through a yard by keys, touch and masks and checks his speed, heading, looks and
 * footing. Input is held through the host, time is run on, and the result is read from the motor,
 * the movement model or the object's transform. Expected speeds are read from the data assets, so
 * a change to those values carries over to the tests. SpeedOver and AssertPace do the measuring
 * and need the player to have reached his pace first.
 */
using System.Reflection;
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Input;
using Kestrel.Engine.Particles;
using Kestrel.Engine.Rendering;
using Kestrel.InputSystem;
using Quillmoor.Surfaces;
using Strider;

namespace Quillmoor.Tests.Players;

public sealed class MovementTests : YardTest
{
    private static float WalkSpeed => Asset<FloatDataModel>("Speeds/Walk").Value;
    private static float RunSpeed => Asset<FloatDataModel>("Speeds/Run").Value;

    [Fact]
    public void The_stick_is_relative_to_the_camera_eases_in_and_turns_the_short_way()
    {
        EnterYard();
        PutPlayer(At(9, 0.5f), yaw: 300);

        Host.Input.Hold(Key.W);
        // In the first 0.07 seconds he must already move, but at less than half his running speed,
        // which a start without easing would exceed.
        Assert.InRange(SpeedOver(0.07f), 0.01f, RunSpeed / 2);
        for (var frame = 0; frame < 20; frame++)
        {
            RunFrames(1);
            // Yaw 300 is -60, and the way to the camera's heading at 0 is the short 60 degrees.
            // Turning the long way would pass through 180 and leave this range.
            Assert.InRange(Maths.DeltaAngle(0, PlayerObject.Transform.EulerAngles.Y), -60, 0.01f);
        }

        Assert.Equal(RunSpeed, SpeedOver(0.2f), 0.1f);
        Assert.InRange(Vector3.Angle(Motor.TransformForward, SceneCamera.Main!.Transform.Forward.WithY(0)), 0, 1);

        // W stays down throughout. Turning the heading by -90 must make the same key mean left.
        Find("Heading").Transform.Rotation = Quaternion.AngleAxis(-90, Vector3.Up);
        RunSeconds(0.3f);
        Assert.InRange(Vector3.Angle(Motor.TransformForward, Vector3.Left), 0, 1);
    }

    /// <summary>
    /// With HoldToWalk he runs, walks while Shift is down, and runs again. With ToggleWalk the one
    /// press switches him to a walk that outlasts the release.
    /// </summary>
    [Theory]
    [InlineData(RunControlSchemeType.HoldToWalk, true, false, true)]
    [InlineData(RunControlSchemeType.HoldToRun, false, true, false)]
    [InlineData(RunControlSchemeType.ToggleWalk, true, false, false)]
    public void The_scheme_decides_the_pace_and_running_brings_dust_and_keen_eyes(
        RunControlSchemeType scheme, bool runsAtFirst, bool runsWhileHeld, bool runsAfterwards)
    {
        EnterYard();
        PlayerModel.RunModeSetting.Value = scheme;
        Host.Input.Hold(Key.D);
        AssertPace(runsAtFirst);
        Host.Input.Hold(Key.LeftShift);
        AssertPace(runsWhileHeld);
        Host.Input.Release(Key.LeftShift);
        AssertPace(runsAfterwards);

        Host.Input.Release(Key.D);
        RunSeconds(0.4f);
        Assert.False(PlayerModel.PlayerMovement.IsMoving);
        AssertLooksAsIfRunning(false);
    }

    [Fact]
    public void A_child_in_the_snow_takes_both_factors()
    {
        EnterYard();
        (Flag("State/IsChild").Value, Flag("State/IsInSnow").Value) = (true, true);
        Host.Input.Hold(Key.D);
        RunSeconds(0.6f);

        // The factors multiply. Taking only one, or the smaller of the two, would give a different
        // speed as long as neither is 1.
        var factor = Asset<FloatDataModel>("Speeds/Child").Value * Asset<FloatDataModel>("Speeds/Snow").Value;
        Assert.Equal(RunSpeed * factor, SpeedOver(0.2f), 0.1f);
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(50, 1)]
    [InlineData(300, 2)]
    public void By_touch_the_length_of_the_drag_sets_the_pace_and_lifting_stops(int pixels, int pace)
    {
        EnterYard();
        var start = new Vector2(200, 200);
        Host.Input.Touch(start);
        // The finger rests for a few frames, so the drag is measured from this point and not from
        // where it ends.
        RunFrames(3);
        Host.Input.Touch(start + new Vector2(pixels, 0));
        RunSeconds(0.6f);
        Assert.Equal((pace > 0, pace > 1), (PlayerModel.PlayerMovement.IsMoving, PlayerModel.PlayerMovement.IsRunning));

        Host.Input.Lift(start + new Vector2(pixels, 0));
        RunSeconds(0.4f);
        Assert.False(PlayerModel.PlayerMovement.IsMoving);
    }

    [Fact]
    public void Under_a_light_touch_threshold_that_is_no_number_a_drag_neither_moves_nor_turns_him()
    {
        EnterYard();
        var movement = PlayerModel.PlayerMovement;
        // GetField finds a private field only on the type that declares it. If the field moves to
        // a base class this gives null and the test fails here.
        movement.GetType().GetField("_turnOnSpotThreshold", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(movement, float.NaN);
        var (facing, start) = (Motor.TransformForward, new Vector2(200, 200));

        Host.Input.Touch(start);
        RunFrames(3);
        // The same 50 pixels make him walk under the ordinary threshold, so standing still here is
        // due to NaN, against which comparisons are false.
        Host.Input.Touch(start + new Vector2(50, 0));
        RunSeconds(0.6f);

        Assert.False(PlayerModel.PlayerMovement.IsMoving);
        Assert.InRange(Vector3.Angle(facing, Motor.TransformForward), 0, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_mask_he_moves_only_if_the_key_is_still_down(bool isStillDown)
    {
        EnterYard();
        var mask = Asset<InputMask>("Masks/Scripted");
        Host.Input.Hold(Key.D);
        RunSeconds(0.3f);
        Service<InputManager>().ApplyInputMask(mask);
        if (!isStillDown)
            Host.Input.Release(Key.D);

        RunSeconds(0.4f);
        Assert.Equal(CharState.Idle, Motor.charState);
        Service<InputManager>().RemoveInputMask(mask);
        RunSeconds(0.2f);
        Assert.Equal(isStillDown, PlayerModel.PlayerMovement.IsMoving);
    }

    [Fact]
    public void Being_turned_in_mid_run_gives_the_stick_back()
    {
        EnterYard();
        Host.Input.Hold(Key.D);
        RunSeconds(0.4f);
        Host.Input.Release(Key.D);

        // No frame runs between the release and this call, so the gradual turn begins while he is
        // still in his run. Afterwards he must come to rest and not stay in the state of the turn
        // or the run.
        Motor.RotateToLookDirection(Vector3.Forward, isInstant: false);
        RunSeconds(0.8f);

        Assert.Equal(CharState.Idle, Motor.charState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_planted_foot_keeps_its_place_on_the_ground(bool isWalking)
    {
        EnterYard();
        Host.Input.Hold(Key.D);
        if (isWalking)
            Host.Input.Hold(Key.LeftShift);

        RunSeconds(0.6f);
        var shin = PlayerObject.GetComponentsInChildren<Transform>().Single(joint => joint.Name == "ShinR");
        List<Vector3> soles = [];
        for (var frame = 0; frame < 70; frame++)
        {
            RunFrames(1);
            // The sole is a point 0.32 down the shin in the joint's own space, turned into a world
            // position, so it follows the animation as well as the walk.
            soles.Add(shin.TransformPoint(Vector3.Down * 0.32f));
        }

        // The foot counts as planted while its sole is within 0.03 of the lowest height seen.
        var contact = soles.Min(sole => sole.Y) + 0.03f;
        // Pairs neighbouring frames and averages the movement along X, his direction of travel,
        // over those that start on the ground. Divided by the frame time this is the speed at
        // which the foot slides: one that did not swing against the body would slide at his full
        // pace, and 15 percent of it is allowed.
        var drift = soles.Zip(soles.Skip(1)).Where(step => step.First.Y < contact).Average(step => step.Second.X - step.First.X);
        Assert.InRange(MathF.Abs(drift) / Clock.DeltaTime, 0, (isWalking ? WalkSpeed : RunSpeed) * 0.15f);
    }

    [Fact]
    public void Steps_follow_the_tiles_unless_a_volume_overrides_them()
    {
        EnterYard("""
            Planks: { use: Spots/Surface, position: [8, 0, 1], size: [3, 2, 2] }
            Drift: { use: Spots/Surface, position: [9, 0, 1], size: [1, 2, 2], surface: Tiles/Surfaces/Snow }
            """);
        var surfaces = new SurfaceSystemController(Asset<SurfacesSystemModel>("Models/Surfaces"));
        string? UnderfootAt(Vector3 position)
        {
            PutPlayer(position);
            // Half a unit below the feet, rounded, gives the cell of the ground and not the one he
            // stands in.
            return surfaces.GetCurrentSurface(Vector3Int.Round(position + Vector3.Down / 2))?.SfxLabel;
        }

        Assert.Equal("Wood", UnderfootAt(At(7.5f, 1)));
        Assert.Equal("Snow", UnderfootAt(At(9, 1)));
        // Asked again after the snow, to show that the override ends when its volume is left.
        Assert.Equal("Wood", UnderfootAt(At(7.5f, 1)));
        Assert.Null(UnderfootAt(At(2, 1)));
        Assert.NotNull(UnderfootAt(Asset<LocationModel>("Players/Start").Position));

        Host.Input.Hold(Key.D);
        RunSeconds(0.8f);
        Assert.NotEmpty(Asset<FootstepModel>("Models/Footsteps").SurfaceParameterCache);
    }

    private float SpeedOver(float seconds)
    {
        var (from, startedAt) = (PlayerObject.Transform.Position, Clock.Time);
        RunSeconds(seconds);
        // Divides by the time that really passed, which whole frames can make longer than asked.
        // The distance is a straight line, so a curved way measures too slow.
        return Vector3.Distance(from, PlayerObject.Transform.Position) / (Clock.Time - startedAt);
    }

    private void AssertPace(bool isRunning)
    {
        // Leaves time for the change of pace to ease out before the measurement starts.
        RunSeconds(0.55f);
        Assert.Equal(isRunning ? RunSpeed : WalkSpeed, SpeedOver(0.1f), 0.1f);
        AssertLooksAsIfRunning(isRunning);
    }

    private static void AssertLooksAsIfRunning(bool isRunning)
    {
        Assert.Equal(isRunning, PlayerObject.GetComponentInChildren<ParticleEmitter>()!.IsEmitting);
        // Exactly one pair of eyes may be enabled. Single throws if both or neither are.
        var eyes = PlayerObject.GetComponentsInChildren<MeshRenderer>().Single(renderer => renderer.Enabled && renderer.Name.EndsWith("Eyes"));
        Assert.Equal(isRunning ? "KeenEyes" : "CalmEyes", eyes.Name);
    }
}
