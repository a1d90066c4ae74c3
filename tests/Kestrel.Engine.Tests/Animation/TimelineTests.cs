/*
 * Plays timelines on a director and checks the markers it passes and the objects its tracks drive.
 * Stage puts the timeline into content and spawns a director with an Audience, a driven camera and
 * two virtual cameras. The tests then run frames and compare what the Audience noted, the
 * director's time and the scene.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Cameras;

namespace Kestrel.Engine.Tests.Animation;

public sealed class TimelineTests : AnimationTest
{
    /// <summary>
    /// The markers are out of order on purpose, since they have to be passed by time.
    /// </summary>
    private const string Markers = """
        length: 1
        markers: [SignalMarker: { time: 1 }, SignalMarker: { time: 0 }, SignalMarker: { time: 0.5 }]
        """;

    /// <summary>
    /// In 1.75 seconds Loop goes round once and gets to 0.75, passing 0 and 0.5 a second time. Stop
    /// goes back to 0, while Hold stays at the end and still counts as playing. Starting at 0.75
    /// must not replay the markers before it.
    /// </summary>
    [Theory]
    [InlineData("Stop", 0, "0 0.5 1", false, 0)]
    [InlineData("Hold", 0, "0 0.5 1", true, 1)]
    [InlineData("Loop", 0, "0 0.5 1 0 0.5", true, 0.75)]
    [InlineData("Hold", 0.75, "1", true, 1)] // resumed from a save
    public void Markers_are_passed_once_each_time_round(string ending, double start, string heard, bool isPlaying, double time)
    {
        var director = Stage(Markers, $"ending: {ending}");
        director.Time = start;

        director.Play();
        RunSeconds(1.75);

        Assert.Equal(heard, string.Join(' ', director.GetComponent<Audience>()!.Heard).Replace("marker ", ""));
        Assert.Equal(isPlaying, director.IsPlaying);
        Assert.Equal(time, director.Time, 0.001);
    }

    [Fact]
    public void A_marker_stepped_over_is_told_where_the_director_got_to()
    {
        var director = Stage(Markers, "ending: Hold");
        Host.FrameTime = 0.3;

        director.Play();
        RunFrames(4);

        var audience = director.GetComponent<Audience>()!;
        Assert.Equal("marker 0 marker 0.5 marker 1", string.Join(' ', audience.Heard));
        // Frames of 0.3 reach 0.3, 0.6, 0.9 and then the end, where Hold stops time at 1. The
        // marker at 0.5 is thus told 0.6, the first time reached after it.
        Assert.Equal([0.3, 0.6, 1], audience.HeardAt.Select(time => Math.Round(time, 3)));
    }

    [Fact]
    public void Tracks_blend_clips_over_an_animator_switch_objects_and_steer_the_camera()
    {
        Animate("states: { Idle: { clip: { length: 1, tracks: { Head: { move.x: 1 } } } } }");
        var director = Stage("""
            length: 4
            tracks:
              - AnimationTrack:
                  target: Puppet
                  clips:
                    - { duration: 2, clip: { length: 1, tracks: { Head: { move.x: 10 } }, events: { 0.5: { Note: 7 } } } }
                    - { start: 1, duration: 2, clip: { length: 1, tracks: { Head: { move.x: 20 } } } }
              - ActivationTrack: { target: Head, clips: [{ start: 1, duration: 1 }] }
              - CameraTrack: { clips: [{ camera: Close }, { start: 1, fadeIn: 1, camera: Wide }] }
            """, "waitOnFirstFrame: true");
        Puppet.SetParent(director.Transform);
        var eye = director.GetComponentInChildren<CameraDriver>()!.Transform;

        RunSeconds(1);
        // While waiting, the timeline already shows its time 0. The camera stands at Close
        // although Wide has the higher priority, so the track overrules priorities.
        AssertScene(headX: 10, isHeadShown: false, cameraX: 2);

        director.Play();
        RunSeconds(1.5);
        // At 1.5 both overlaps are halfway: the head is at (10 + 20) / 2 and the camera at (2 + 8)
        // / 2.
        AssertScene(headX: 15, isHeadShown: true, cameraX: 5);

        RunSeconds(2);
        // At 3.5 the animation clips are over and the animator's own pose of 1 returns.
        AssertScene(headX: 1, isHeadShown: false, cameraX: 8);
        Assert.Equal(["7"], Heard);

        void AssertScene(float headX, bool isHeadShown, float cameraX)
        {
            Assert.Equal(headX, Head.LocalPosition.X, 0.01f);
            Assert.Equal(isHeadShown, Head.SceneObject.ActiveSelf);
            Assert.Equal(cameraX, eye.Position.X, 0.01f);
        }
    }

    /// <summary>
    /// The options are pasted into the director's YAML map, so they must be written as keys with
    /// values.
    /// </summary>
    private TimelineDirector Stage(string timeline, string options)
    {
        AddContent("Show.timeline.yaml", timeline);
        return SpawnTemplate($$"""
            TimelineDirector: { timeline: Show, {{options}} }
            Audience:
            children:
              Eye: { SceneCamera: {}, CameraDriver: {} }
              Close: { position: [2, 0, 0], VirtualCamera: { priority: 1 } }
              Wide: { position: [8, 0, 0], VirtualCamera: { priority: 2 } }
            """).GetComponent<TimelineDirector>()!;
    }
}
