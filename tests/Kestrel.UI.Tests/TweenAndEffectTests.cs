/*
 * Checks easing curves, tweens, text effects and the material animator. Curves are tested as plain
 * functions, some of them to the last bit. The timed tests start an effect, run frames or seconds,
 * and read the value it has reached. Tweens are tracked by an integer id, and the text tests share
 * the Label helper, which puts the components under test on a five-letter label.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Kestrel.UI.Effects;
using Kestrel.UI.Tween;

namespace Kestrel.UI.Tests;

public sealed class TweenAndEffectTests : UITest
{
    [Fact]
    public void Every_curve_runs_from_zero_to_one_without_a_break()
    {
        foreach (var easing in Enum.GetValues<Easing>())
        {
            var curve = EaseFunctions.Get(easing);
            Assert.Equal(easing.ToString(), curve.Method.Name);
            Assert.Equal(0, curve(0), 1e-5f);
            Assert.Equal(1, curve(1), 1e-5f);
            // Steps of a thousandth may differ by at most 0.05, which catches a gap where two
            // pieces of a curve meet.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(curve(i / 1000f), curve((i + 1) / 1000f), 0.05f));
        }
    }

    /// <summary>
    /// Compared exactly. Computing an out curve as 1 - in(1 - x) is equal on paper but rounds
    /// differently for inputs like these. InOutExpo at 0.6 is 1 - 2^-2 / 2 = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Easing.OutExpo, 0.0016f, 0.011029065f)]
    [InlineData(Easing.InOutExpo, 0.6f, 0.875f)]
    [InlineData(Easing.OutCirc, 0.00071f, 0.03767684f)]
    [InlineData(Easing.InOutCirc, 0.50004f, 0.5063241f)]
    [InlineData(Easing.OutBack, 0.43019f, 1.0526612f)]
    [InlineData(Easing.InOutBounce, 0.50005f, 0.50000006f)]
    public void An_out_curve_is_worked_out_forwards_not_as_its_in_curve_turned_about(Easing easing, float x, float expected) =>
        Assert.Equal(expected, EaseFunctions.Ease(easing, x));

    [Fact]
    public void A_killed_tween_stays_where_it_is_and_leaves_the_next_alone()
    {
        var rect = (RectTransform)Show("rect: 10").Transform;
        var killed = rect.DoAnchorPosYAsync(100, 1, Easing.Linear);
        RunSeconds(0.5);

        rect.DoKillTweens();
        // Started under the same id before the killed tween has been awaited. If the killed one
        // cleared the id's entry as it ended, this tween would no longer be reported as running.
        var next = TweenExtensions.RunTweenAsync(rect.SceneObject.InstanceId, 1, null, Easing.Linear);
        Await(killed);

        Assert.Equal(50, rect.AnchoredPosition.Y, 2f);
        Assert.True(TweenExtensions.IsTweening(rect.SceneObject.InstanceId));
        Await(next);
        Assert.False(TweenExtensions.IsTweening(rect.SceneObject.InstanceId));
    }

    [Fact]
    public void Tweens_with_their_own_token_are_released_and_are_not_missed_by_cancelling_all()
    {
        using var source = new CancellationTokenSource();
        // At 1000 seconds, neither tween can end in time except by being cancelled. Cancelling
        // completes the task without an exception.
        var cancelled = TweenExtensions.RunTweenAsync(1, 1000, source.Token, null, Easing.Linear);
        var other = TweenExtensions.RunTweenAsync(2, 1000, CancellationToken.None, null, Easing.Linear);

        source.Cancel();
        Await(cancelled);
        Assert.False(TweenExtensions.IsTweening(1));

        // Tween 2 was given a token that cannot be cancelled, so it must be reachable by this call
        // as well.
        TweenExtensions.CancelAllTweens();
        Await(other);
    }

    [Fact]
    public void A_fade_goes_from_left_to_right_never_wraps_and_leaves_the_label_plain()
    {
        // OutBack rises above 1 before settling, about 1.05 at its height. Cast to a byte without
        // clamping, such an alpha would wrap round to a low value.
        var label = Label("TextMeshEffectRichText: {}, FadeInText: { easeType: OutBack, charactersPerSecond: 5, playOnEnable: true }");
        var fade = label.GetComponent<FadeInText>()!;
        var alphas = new List<(byte First, byte Last)>();

        while (fade.IsPlaying)
        {
            alphas.Add((label.Quads[0].Colors[0].A, label.Quads[^1].Colors[0].A));
            RunFrames();
        }

        Assert.Contains(((byte)255, (byte)0), alphas);
        // Tuples sort by their first item, then the second, so a first letter that ever dimmed
        // would break the order.
        Assert.Equal(alphas.Order(), alphas);
        // Five letters at five per second take about one second.
        Assert.InRange(alphas.Count * Host.FrameTime, 0.9, 1.1);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{ enabled: false }")] // an effect that joins a disabled manager starts it
    public void A_wave_moves_characters_until_it_is_switched_off(string manager)
    {
        var label = Label($"TextMeshEffectRichText: {manager}, WavyText: {{ amplitude: 10, enabled: false }}");
        var plain = label.Quads[1].Corners[0];

        label.GetComponent<WavyText>()!.Enabled = true;
        RunFrames(20);
        // With equal amplitudes the offset is (10 cos, 10 sin), so the distance is 10 at any
        // moment and the frame count need not be exact.
        Assert.Equal(10, Vector3.Distance(plain, label.Quads[1].Corners[0]), 0.01f);

        label.GetComponent<WavyText>()!.Enabled = false;
        RunFrames();
        Assert.Equal(plain, label.Quads[1].Corners[0]);
    }

    [Fact]
    public void Wave_neighbours_sit_their_period_of_half_turns_apart()
    {
        var wave = Label("TextMeshEffectRichText: {}, WavyText: { amplitude: [3, 2], speed: 0 }").GetComponent<WavyText>()!;
        var data = new EffectData(3);

        wave.UpdateVertexEffect(default, ref data);

        // Character 3 at 0.15 half turns each is 81 degrees. Speed 0 removes time from the angle.
        // The brackets keep the order of multiplication, which matters for the exact comparison.
        var angle = 0.15f * (3 * MathF.PI);
        Assert.Equal(new Vector3(3 * MathF.Cos(angle), 2 * MathF.Sin(angle), 0), data.LocalPosition);
    }

    [Theory]
    [InlineData("TypewriterText")]
    [InlineData("TypewriterTextRichText")]
    public void Finishing_a_typewriter_shows_everything_and_completes_once(string kind)
    {
        var label = Label($"{kind}: {{}}");
        var (typewriter, completions) = (label.GetComponent<BaseTypewriterText>()!, 0);
        typewriter.OnComplete.AddListener(() => completions++);
        // The label's limit may exceed its length, so the smaller of the two is what can be seen.
        int Shown() => Math.Min(label.CharacterCount, label.MaxVisibleCharacters);

        typewriter.Play();
        RunSeconds(0.25);
        Assert.InRange(Shown(), 2, 3);
        typewriter.Finish();
        RunSeconds(1);
        // The extra second shows that the interrupted run does not complete again after Finish.
        Assert.Equal((5, 1), (Shown(), completions));

        typewriter.Play("");
        // Empty text has nothing to type, so it completes within the call.
        Assert.Equal((false, 2), (typewriter.IsPlaying, completions));
    }

    [Fact]
    public void A_material_value_turns_back_from_where_it_stands()
    {
        AddContent("Blur.material.yaml", "shader: Unlit");
        var animator = Show("MaterialFloatAnimator: { material: Blur, animationSpeed: 10 }").GetComponent<MaterialFloatAnimator>()!;
        var values = Engine.Content.Assets.Load<Material>("Blur").Properties;

        animator.PlayForward();
        RunSeconds(0.3);
        animator.PlayBackward();
        // 0.3 seconds at a speed of 10 gives about 3. Turning back must not jump to either end
        // first.
        Assert.Equal(3, values.GetFloat("_Size"), 0.4f);

        RunSeconds(1);
        // The way back needs only 0.3 seconds, so the rest of the second shows that the value
        // stops exactly at zero.
        Assert.Equal(0, values.GetFloat("_Size"));
    }

    /// <summary>
    /// The argument is spliced into a YAML mapping that is already open, so pass "Name: {...}"
    /// pairs without outer braces.
    /// </summary>
    private TextLabel Label(string components) => Show($"{{ TextLabel: {{ text: Hello }}, {components} }}").GetComponent<TextLabel>()!;
}
