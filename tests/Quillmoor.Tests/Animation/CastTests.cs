/*
 * Plays the game's own character content and checks what other content relies on. One test
 * triggers Tobbin's moves and compares the signals, the distance covered and the final state; the
 * other samples clips on the characters they belong to, so that a joint missing from a model shows
 * up.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Quillmoor.AnimationEvents;

namespace Quillmoor.Tests.Animation;

/// <summary>Graphs wait on the cast's signals, and levels are built to the distances that its clips cover.</summary>
public sealed class CastTests : EngineTest
{
    public CastTests() => UseGameContent();

    /// <summary>
    /// The columns are the trigger, the signal on which the move is told to complete, the signals
    /// expected, and the tiles gained up and forward. ClimbTile, for example, ends 2 up and 1
    /// forward.
    /// </summary>
    [Theory]
    [InlineData("AbilityComplete", null, "ClimbFinished", 1, 1)]
    [InlineData("AbilitySuccess", "ClimbTile", "ClimbTile ClimbFinished", 2, 1)]
    [InlineData("StartDropDown", "DropLaunched", "DropLaunched DropLanded", 0, 1)]
    [InlineData("Leap", "LeapDone", "LeapDone", 0, 3)]
    [InlineData("Swing", null, "SwingHit SwingDone", 0, 0)]
    public void Tobbin_signals_each_move_covers_its_tiles_and_stands_again(
        string trigger, string? completeOn, string signals, float up, float forward)
    {
        var tobbin = SpawnTemplate("{ use: Characters/Tobbin, AnimationEventListener: {} }");
        var animator = tobbin.GetComponent<Animator>()!;
        var heard = new List<string>();
        AnimationEventListener.OnAnimationEventTriggered += (_, signal) =>
        {
            heard.Add(signal.Name);
            // Some moves go on until they are told to complete, so the test answers the chosen
            // signal with that trigger.
            if (signal.Name == completeOn)
                animator.SetTrigger("AbilityComplete");
        };

        animator.SetTrigger(trigger);
        RunSeconds(4);

        // Footstep and ClimbSound only accompany the moves, so they are left out of the
        // comparison.
        Assert.Equal(signals, string.Join(' ', heard.Where(name => name is not ("Footstep" or "ClimbSound"))));
        Near.Equal(new Vector3(0, up, forward), tobbin.Transform.Position, 0.1f);
        Assert.Equal(Animator.Hash("Move"), animator.GetState().NameHash);
    }

    [Fact]
    public void Every_character_has_the_joints_that_its_clips_move()
    {
        var clips = Assets.Locate<AnimationClip>();
        var sampled = 0;
        foreach (var location in Assets.Locate<Template>().Where(template => template.Address.StartsWith("Characters/")))
        {
            var character = SpawnTemplate($"use: {location.Address}");
            if (character.GetComponent<Animator>()?.StateMachine is not { } machine)
                continue;

            // Keeps the address up to and including its last slash, so clips in that folder and
            // below it belong to the character.
            var folder = machine.Address[..(machine.Address.LastIndexOf('/') + 1)];
            var player = character.AddComponent<ClipPlayer>();
            foreach (var clip in clips.Where(clip => clip.Address.StartsWith(folder)))
            {
                player.AddClip(Assets.Load<AnimationClip>(clip), clip.Name);
                player.Play(clip.Name);
                // Sampling applies the pose at once, without waiting for a frame.
                player.Sample();
                sampled++;
            }
        }

        // A missing joint is an error in the log, which fails the test.
        Assert.NotEqual(0, sampled);
    }
}
