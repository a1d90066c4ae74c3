/*
 * Checks tweens and sequences by stepping time and reading back the transform they drive. The
 * tests share one lazily made object, Piece, and one list, into which callbacks write their names,
 * so the list shows both which callbacks ran and in what order. Expected positions are worked out
 * from the durations, the ease and the time that has been run.
 */
using Kestrel.Engine.Tweening;

namespace Kestrel.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// Made on first use and then kept, so all tweens of a test that name it compete for the same
    /// object.
    /// </summary>
    private Transform Piece => field ??= new SceneObject("Piece").Transform;

    private float X => Piece.Position.X;

    /// <summary>
    /// The back eases mirror each other: at the midpoint one is 0.0877 below 0 and the other as far
    /// above 1.
    /// </summary>
    [Theory]
    [InlineData(EaseKind.OutQuad, 0.5f, 0.75f)]
    [InlineData(EaseKind.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(EaseKind.OutBack, 0.5f, 1.0877f)]
    [InlineData(EaseKind.InBack, 0.5f, -0.0877f)]
    [InlineData(EaseKind.OutBounce, 0.5f, 0.7656f)]
    [InlineData(EaseKind.OutElastic, 0.15f, 1.3536f)]
    public void Eases_have_their_usual_shapes(EaseKind ease, float progress, float expected) =>
        Assert.Equal(expected, ease.Evaluate(progress), 0.001f);

    [Fact]
    public void A_tween_eases_out_in_scaled_time_unless_told_otherwise()
    {
        var move = Piece.TweenPosition(Vector3.Right * 4, 1);
        var grow = Piece.TweenScale(3, 1).Eased(EaseKind.Linear).Unscaled();
        RunSeconds(0.5);
        // The default ease is already at 0.75 after half the time, and 0.75 of 4 is 3. The linear
        // scale goes from 1 to 3 and is at 2.
        Assert.Equal(3, X, 0.01f);
        Assert.Equal(2, Piece.LocalScale.X, 0.01f);

        Clock.TimeScale = 0;
        RunSeconds(0.5);

        Assert.Equal((true, false), (move.IsPlaying, grow.IsPlaying));
        Assert.Equal(3, X, 0.01f);
        Assert.Equal(new Vector3(3), Piece.LocalScale);
    }

    [Fact]
    public void Empty_and_instant_tweens_complete_at_the_next_update_even_when_paused()
    {
        Clock.TimeScale = 0;
        Tweens.Sequence().OnComplete(Note("empty"));
        Piece.TweenPosition(Vector3.Right, 0).OnComplete(Note("instant"));
        // Even a tween with no length waits for an update, which leaves the caller time to attach
        // callbacks.
        Assert.Empty(_calls);

        RunFrames(2);

        Assert.Equal(["empty", "instant"], _calls);
        Assert.Equal(1, X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sequence_runs_its_legs_in_order_whether_played_or_completed_at_once(bool atOnce)
    {
        var sequence = Tweens.Sequence()
            .Append(Piece.TweenPosition(Vector3.Right * 2, 0.5f))
            .Join(Piece.TweenScale(2, 1))
            .Call(() => _calls.Add($"{X} at scale {Piece.LocalScale.X}"))
            .Wait(1)
            .Append(Piece.TweenRotationBy(new Vector3(0, 45, 0), 0.5f))
            .Append(Piece.TweenRotationBy(new Vector3(0, 405, 0), 0.5f))
            .OnComplete(Note("done"));
        // The joined scale outlasts the move it starts with, so the first step takes 1 second; the
        // wait adds 1 and the two turns 0.5 each.
        Assert.Equal(3, sequence.Duration);

        if (atOnce)
            sequence.Complete();
        // When the sequence was completed at once, this time must add no second round of
        // callbacks.
        RunSeconds(3);

        Assert.Equal(["2 at scale 2", "done"], _calls);
        // The turns add up to 450 degrees, a full turn and a quarter, so forward ends up pointing
        // right.
        Near.Equal(Vector3.Right, Piece.Forward);
    }

    [Fact]
    public void A_loop_goes_on_until_stopped_and_then_never_completes()
    {
        var pulse = Tweens.Sequence().Append(Piece.TweenRotationBy(new Vector3(0, 10, 0), 0.25f)).Call(Note("beat"));
        pulse.Looped().OnComplete(Note("done"));
        RunSeconds(0.75);

        pulse.Stop();
        // Completing a stopped sequence does nothing, so neither "done" nor a fourth beat may
        // appear.
        pulse.Complete();
        RunSeconds(1);

        Assert.Equal(["beat", "beat", "beat"], _calls);
        Assert.Equal(30, Piece.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void The_newest_tween_keeps_a_property_while_the_older_still_completes()
    {
        Piece.TweenPosition(Vector3.Right * 10, 1).OnComplete(Note("older"));
        RunSeconds(0.2);
        // The newer tween ends at 0.4 seconds and the older at 1. If the older still wrote the
        // position, X would end at 10. Local and world position count as the same property.
        Piece.TweenLocalPosition(Vector3.Left, 0.2f);
        RunSeconds(1);

        Assert.Equal(-1, X, 0.001f);
        Assert.Equal(["older"], _calls);
    }

    [Fact]
    public void A_destroyed_target_ends_its_sequence_silently()
    {
        var sequence = Tweens.Sequence().Append(Piece.TweenScale(2, 0.1f)).Wait(1).Call(Note("stayed")).OnComplete(Note("done"));
        // The scaling is over and the sequence is in its wait, yet losing the target must still
        // end it before the call.
        RunSeconds(0.5);

        EngineObject.Destroy(Piece.SceneObject);
        RunSeconds(1);

        Assert.False(sequence.IsPlaying);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_playing_sequence_takes_more_legs_and_a_failing_callback_spares_other_tweens()
    {
        Tweens.After(0.1f, () => throw new InvalidOperationException("Broken callback"));
        var sequence = Tweens.Sequence().Append(Piece.TweenScale(2, 0.5f));
        RunSeconds(0.25);

        // The new leg follows the one in progress, from 0.5 to 1 second, and so ends just as the
        // run does. The callback that throws at 0.1 seconds must not stop it.
        sequence.Append(Piece.TweenPosition(Vector3.Right, 0.5f));
        RunSeconds(0.75);

        Assert.Equal(1, X);
        ExpectError("Broken callback");
    }

    private Action Note(string text) => () => _calls.Add(text);
}
