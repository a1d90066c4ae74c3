/*
 * Checks the values that clip tracks give at a chosen time. Sample wraps the tracks in a looping
 * one-second clip and poses Puppet with it at once, and the tests then read Head or the Audience
 * component.
 */
using Kestrel.Engine.Animation;

namespace Kestrel.Engine.Tests.Animation;

public sealed class ClipTests : AnimationTest
{
    /// <summary>
    /// The head rests at height 1: move.y adds to that, while position replaces it. InQuad at 0.5
    /// gives 4 * 0.25 = 1, so 2. The wave is at 0.125 * 2 + 0.5 = 0.75 of its cycle, its lowest
    /// point, so 1 - 2 + 1 = 0.
    /// </summary>
    [Theory]
    [InlineData("move.y: 2", 0.3f, 3)]
    [InlineData("position: [0, 2, 0]", 0.3f, 2)]
    [InlineData("move.y: { 0: 0, 1: 4, ease: Linear }", 0.25f, 2)]
    [InlineData("move.y: { 0: 0, 1 InQuad: 4 }", 0.5f, 2)]
    [InlineData("move.y: { 0: 0, 0.5 Step: 4 }", 0.49f, 1)]
    [InlineData("move.y: { 0: 0, 0.1: 4, 0.5: 4, 1: 0 }", 0.2f, 5)] // a steep approach does not overshoot
    [InlineData("move.y: { 0.25: 0, 0.75: 4 }", 0, 3)] // the seam of the loop is halfway between the keys
    [InlineData("move.y: { wave: 2, around: 1, cycles: 2, phase: 0.5 }", 0.125f, 0)]
    public void Curves_give_the_value_for_a_time(string track, float time, float height)
    {
        Sample($"Head: {{ {track} }}", time);

        Assert.Equal(height, Head.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void Relative_tracks_build_on_the_rest_pose_and_component_members_are_driven_by_name()
    {
        Head.LocalEulerAngles = new Vector3(0, -30, 0);
        Head.LocalScale = new Vector3(2);

        Sample("Head: { turn.y: 120, grow.x: 1.5, active: { 0: true, 0.4: false } }, .: { Audience.tint.a: 0.25 }", 0.5f);

        // Turning adds and growing multiplies: -30 + 120 = 90 degrees faces right, and 2 * 1.5 =
        // 3.
        Near.Equal(Vector3.Right, Head.Forward);
        Assert.Equal(new Vector3(3, 2, 2), Head.LocalScale);
        Assert.False(Head.SceneObject.ActiveSelf);
        Assert.Equal(Color.White.WithAlpha(0.25f), Puppet.GetComponent<Audience>()!.Tint);
    }

    [Fact]
    public void A_missing_object_is_an_error_unless_its_track_is_optional()
    {
        Sample("'Tail?': { turn.y: 10 }, Wing: { turn.y: 10 }", 0);

        ExpectError("'Wing'");
    }

    /// <summary>
    /// Time is set on the clip's state before Play, and Sample then applies the pose without a
    /// frame being run.
    /// </summary>
    private void Sample(string tracks, float time)
    {
        var clip = LoadAsset<AnimationClip>($"{{ length: 1, loop: true, tracks: {{ {tracks} }} }}", ".clip.yaml");
        var player = Puppet.SceneObject.AddComponent<ClipPlayer>();
        player.AddClip(clip, "Test").Time = time;
        player.Play("Test");
        player.Sample();
    }
}
