/*
 * Checks the camera around teleports, shakes and comfort settings, and the matching wait for pad
 * vibration. A test enters the yard with a one-node graph on the Director object, starts that
 * graph and compares camera noise, camera offset or run state over time. The offset from player to
 * camera is the measure for movement: if it stays the same, the camera has kept up without
 * gliding.
 */
using Kestrel.Engine.Cameras;
using Kestrel.Engine.Rendering;
using Quillmoor.Cameras;

namespace Quillmoor.Tests.Players;

public sealed class CameraTests : YardTest
{
    private const string Director = "Director: { ActionGraphController: { graph: Yard/Scene } }";

    private static CameraNoise Noise => CameraDriver.Main!.LiveCamera!.Noise;
    private static Vector3 CameraOffset => SceneCamera.Main!.Transform.Position - PlayerObject.Transform.Position;

    [Fact]
    public void A_teleport_happens_behind_the_fade_and_the_camera_does_not_glide()
    {
        EnterWith("TeleportPlayerNode: [{ position: [60, 1.5, 12], scenePath: Regions/Campsite }, true]");
        RunSeconds(3);
        var offset = CameraOffset;

        var run = StartGraphOn("Director");
        // The target lies at x = 60, so passing 50 marks the jump itself; one more frame lets the
        // camera follow.
        RunUntil(() => PlayerObject.Transform.Position.X > 50);
        RunFrames(1);

        // The jump falls between the end of the entry fade and the end of the whole transition,
        // while the screen is covered.
        Assert.True(PlayerModel.IsInTransition && !PlayerModel.EntryTransition.IsActive);
        AssertStandsAt(offset, CameraOffset);
        RunUntil(() => run.IsComplete);
        Assert.False(PlayerModel.IsInTransition);
    }

    [Fact]
    public void A_teleport_to_a_place_in_no_region_is_refused_and_the_screen_uncovers()
    {
        EnterWith("TeleportPlayerNode: [{ position: [60, 1.5, 12], scenePath: Scenes/Playing }, true]");
        RunSeconds(1);
        var start = PlayerObject.Transform.Position;

        var run = StartGraphOn("Director");
        RunUntil(() => run.IsComplete, timeoutSeconds: 5);

        ExpectError("LocationScenePathHasNoRegionModel");
        // A refused teleport must clear its pending location and end the transition, or the player
        // would be left behind the cover.
        Assert.Null(PlayerModel.CurrentTeleportLocation);
        Assert.False(PlayerModel.IsInTransition);
        AssertStandsAt(start, PlayerObject.Transform.Position);
    }

    [Fact]
    public void A_shake_node_waits_for_its_own_shake_and_the_sway_comes_back()
    {
        EnterWith("CameraShakeNode: [Camera/Shaker, Camera/Tremor, 1]");
        var sway = (Noise.Profile, Noise.AmplitudeGain);
        // A shake of five seconds is already under way when the node asks for its own of one
        // second.
        new CameraShakeController(Asset<CameraShakeModel>("Camera/Shaker")).RequestCameraShake(null, 5);

        var run = StartGraphOn("Director");
        RunSeconds(0.5f);
        Assert.False(run.IsComplete);
        Assert.Equal(("Rumble", 1), (Noise.Profile!.Name, Noise.AmplitudeGain));

        RunSeconds(0.6f);
        // At about 1.1 seconds the node is done and the sway is back, so it neither waits for the
        // longer shake nor hands over to it again.
        Assert.True(run.IsComplete);
        Assert.Equal(sway, (Noise.Profile, Noise.AmplitudeGain));
    }

    [Fact]
    public void A_shake_of_no_length_while_time_stands_still_is_at_the_end_of_its_curve()
    {
        EnterWith("CameraShakeNode: [Camera/Shaker, Camera/Crash, 1]");
        var model = Asset<CameraShakeModel>("Camera/Shaker");
        // Elapsed time and length are both 0 here, so their ratio would be no number; the gains
        // must still read 0.
        Clock.TimeScale = 0;
        new CameraShakeController(model).RequestCameraShake(Asset<CameraShakeData>("Camera/Crash"), 0);

        RunFrames(2);

        Assert.Equal((true, 0f, 0f), (model.IsShaking, Noise.AmplitudeGain, Noise.FrequencyGain));
    }

    [Fact]
    public void A_vibration_node_waits_for_its_own_rumble()
    {
        EnterWith("ControllerVibrationNode: [Vibration/Model, Vibration/Tremor, 1]");
        Host.Input.Press("<Gamepad>/rightShoulder");
        RunFrames(3);
        // The node asks for one second and has to complete well before this five-second rumble
        // would have ended.
        new ControllerVibrationController(Asset<ControllerVibrationModel>("Vibration/Model")).RequestControllerVibration(null, 5);

        var run = StartGraphOn("Director");
        RunSeconds(0.5f);
        Assert.False(run.IsComplete);
        RunUntil(() => run.IsComplete, timeoutSeconds: 2);
    }

    [Fact]
    public void The_settings_still_the_camera()
    {
        EnterWith("CameraShakeNode: [Camera/Shaker, Camera/Crash, 1]");
        foreach (var setting in new[] { "CameraShake", "CameraSway", "CameraDamping" })
            Asset<SingleVariableDataModel<bool>>($"Settings/{setting}").Value = false;

        RunFrames(1);
        var offset = CameraOffset;
        // With shaking switched off the node must not wait out its second: the run is complete as
        // soon as it starts.
        Assert.True(StartGraphOn("Director").IsComplete);
        Host.Input.Hold(Kestrel.Engine.Input.Key.D);
        RunSeconds(0.5f);

        Assert.Equal(0, Noise.AmplitudeGain);
        // With damping off, the camera keeps its offset even while the player walks.
        AssertStandsAt(offset, CameraOffset, within: 0.001f);
    }

    /// <summary>
    /// The node text becomes the single entry of the graph that the Director object names.
    /// </summary>
    private void EnterWith(string node) => EnterYard(Director, $"Scene:\n  nodes:\n    - {node}");
}
