/*
 * Checks the moment at which an animator may stop being animated off screen: after loading has
 * ended and its first pose has had time to play. The loading flag is set before the services
 * start, so the view meets a world that is still loading.
 */
using System.Globalization;
using Kestrel.Engine.Animation;

namespace Quillmoor.Tests.Animation;

public sealed class AnimationCullingTests : DataTest
{
    [Theory]
    [InlineData(0.5, 31)]
    [InlineData(0.0335, 3)] // the pose is waited for in whole milliseconds, 33 of them: two frames, not three
    public void An_animator_rests_off_screen_once_the_world_has_loaded_and_its_first_pose_has_played(double length, int frames)
    {
        AddContent("Pose.animator.yaml", $$"""
            states:
              Rest: { clip: { length: {{length.ToString(CultureInfo.InvariantCulture)}}, tracks: { .: { turn.y: { 0: 0 } } } } }
            """);
        StartData();
        var loading = DataAsset.Create<LoadingScreenModel>();
        loading.IsLoading = true;
        StartServices(loading);
        var animator = SpawnTemplate("{ Animator: { stateMachine: Pose }, AnimationCullingView: { excludeFromCulling: false } }").GetComponent<Animator>()!;
        RunSeconds(1);
        Assert.False(animator.CullOffScreen);

        loading.IsLoading = false;
        // At 60 frames a second, 0.5 seconds take 30 frames, and culling starts one frame later,
        // the 31st. Checking the frame before as well pins the exact moment.
        RunFrames(frames - 1);
        Assert.False(animator.CullOffScreen);
        RunFrames();

        Assert.True(animator.CullOffScreen);
    }
}
