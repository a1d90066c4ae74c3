/*
 * Checks how a camera driver picks, blends and follows virtual cameras. The constructor spawns a
 * scene camera with a driver, Shot places virtual cameras, and the tests run time and read the
 * driver's position, view and live camera.
 */
using Kestrel.Engine.Cameras;
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Tests.Cameras;

public sealed class VirtualCameraTests : EngineTest
{
    private readonly CameraDriver _driver;

    public VirtualCameraTests() => _driver = Spawn<SceneCamera>().SceneObject.AddComponent<CameraDriver>();

    private Vector3 Eye => _driver.Transform.Position;

    [Fact]
    public void The_camera_cuts_to_its_first_shot_and_blends_without_a_jump_when_priorities_change()
    {
        var near = Shot(0, priority: 5);
        var far = Shot(10, priority: 1);
        far.FieldOfView = 20;
        RunFrames();
        Assert.Equal(Vector3.Zero, Eye);

        // The tie at 5 goes to far. Half a second later the blend is halfway, at x = 5.
        far.Priority = 5;
        RunSeconds(0.5);
        Assert.Equal(5, Eye.X, 0.01f);
        Assert.Equal(30, _driver.Camera.FieldOfView, 0.01f);

        // The live camera vanishes in mid-blend, so the way back to near has to begin from the
        // blended place and not from x = 10.
        EngineObject.DestroyImmediate(far.SceneObject);
        RunFrames();
        Assert.Equal(5, Eye.X, 0.05f);

        RunSeconds(1);
        Assert.Same(near, _driver.LiveCamera);
        Assert.Equal(Vector3.Zero, Eye);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_follower_lags_on_its_damped_axes_unless_told_of_a_warp(bool isWarp)
    {
        var player = new SceneObject("Player").Transform;
        var shot = Shot(0, priority: 1);
        (shot.Follow, shot.LookAt, shot.FollowOffset, shot.Damping) = (player, player, new Vector3(0, 5, -5), new Vector3(1, 0, 0));
        RunFrames();

        player.Position = new Vector3(100, 0, 100);
        if (isWarp)
            shot.OnTargetWarped(player, player.Position);
        RunSeconds(0.5);

        // Damping acts on x alone: a tenth of the 100 is left after half a second, while y and z
        // arrive at once, at 0 + 5 and 100 - 5.
        Near.Equal(new Vector3(isWarp ? 100 : 90, 5, 95), Eye, 0.01f);
        // The direction has no x part even while the camera lags 10 behind, so the aim leaves the
        // lag out.
        Near.Equal(new Vector3(0, -1, 1).Normalized, _driver.Transform.Forward);
    }

    private static VirtualCamera Shot(float x, int priority)
    {
        var shot = Spawn<VirtualCamera>(shot => shot.Priority = priority);
        shot.Transform.Position = new Vector3(x, 0, 0);
        return shot;
    }
}
