/*
 * Checks the runners that judge a single interaction, such as a press, hold, swipe or rotation, by
 * keys, stick or touch. Start builds an interaction with a chosen runner, stores it in _runner and
 * begins tracking, so it has to come before Feed or Turn. Feed then alternates a frame with a call
 * to UpdateInput, since the tests drive the runner by hand. Turn moves a stick or a finger around
 * a circle, feeding once for each step.
 */
using Kestrel.Engine.Input;
using Kestrel.InputSystem;

namespace Kestrel.Input.Tests;

public sealed class InteractionTests : InputTest
{
    private static readonly Vector2 Centre = new(640, 360);

    private InputInteractionRunner _runner = null!;

    [Fact]
    public void A_hold_drains_on_release_and_reports_its_end_in_order()
    {
        Start("Button", "Button", "inputDefinition: Use, inputType: Hold, holdTime: 1");
        Host.Input.Hold(Key.E);
        // Thirty frames make half a second at the default frame time, hence half of the 1 second
        // hold. One update after the release is enough to empty it.
        Feed(30);
        Assert.Equal(0.5f, _runner.HoldProgress, 2);
        Host.Input.Release(Key.E);
        Feed();
        Assert.Equal(0, _runner.HoldProgress);

        var events = new List<string>();
        _runner.OnCompletionChanged += value => events.Add($"complete {value}");
        _runner.OnIsHeldChanged += value => events.Add($"held {value}");
        _runner.OnHoldProgressChanged += value => events.Add($"progress {value}");
        Host.Input.Hold(Key.E);
        Feed(70);

        // Only the last four events matter, as the ones before report the rising progress. Note
        // the order: progress 1 arrives after the progress 0 of the reset, so a listener that
        // keeps the latest value ends up with 1.
        Assert.Equal(["complete True", "held False", "progress 0", "progress 1"], events[^4..]);
    }

    [Fact]
    public void A_hold_of_no_length_is_reached_even_while_time_stands_still()
    {
        // With time stopped the hold never gets past its length, which is what a hold normally
        // needs, so one without a length has to complete without elapsed time.
        Clock.TimeScale = 0;
        Start("Button", "Button", "inputDefinition: Use, inputType: Hold");

        Host.Input.Hold(Key.E);
        Feed();

        Assert.True(_runner.IsComplete);
    }

    [Theory]
    [InlineData(2, false)] // exactly its length is not yet past it
    [InlineData(3, true)]
    public void A_hold_is_reached_once_it_has_passed_its_length(int frames, bool completes)
    {
        // A quarter second is exact in binary, so two frames add up to exactly 0.5 and three to
        // 0.75, with no rounding to blur the boundary.
        Host.FrameTime = 0.25;
        Start("Button", "Button", "inputDefinition: Use, inputType: Hold, holdTime: 0.5");

        Host.Input.Hold(Key.E);
        Feed(frames);

        Assert.Equal(completes, _runner.IsComplete);
    }

    /// <summary>
    /// The D rows press a direction that belongs to the same action but opposes the target, and
    /// this must count as a failure and not merely as no progress.
    /// </summary>
    [Theory]
    [InlineData("Button", "inputDefinition: Use", Key.E, true)]
    [InlineData("Button", "inputDefinition: Use", Key.X, false)]
    [InlineData("Swipe2D", "inputDefinition: Move, targetAxisDirection: Left", Key.A, true)]
    [InlineData("Swipe2D", "inputDefinition: Move, targetAxisDirection: Left", Key.D, false)]
    [InlineData("Swipe", "inputDefinition: Lean, targetAxisDirection: Negative", Key.A, true)]
    [InlineData("Swipe", "inputDefinition: Lean, targetAxisDirection: Negative", Key.D, false)]
    public void The_wanted_input_completes_and_any_other_fails(string kind, string fields, Key key, bool completes)
    {
        Start(kind, kind, fields);
        _runner.EnableOptionalFailState = true;

        Host.Input.Press(key);
        Feed(2);

        Assert.Equal((completes, !completes), (_runner.IsComplete, _runner.IsFailed));
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(float.NaN, 0, false)]
    public void A_pushed_stick_is_other_input_and_a_reading_that_is_no_number_is_not(float x, float y, bool fails)
    {
        Start("Button", "Button", "inputDefinition: Use");
        _runner.EnableOptionalFailState = true;

        Host.Input.SetLeftStick(new Vector2(x, y));
        Feed(2);

        Assert.Equal(fails, _runner.IsFailed);
    }

    [Fact]
    public void A_rotation_ignores_turns_the_wrong_way()
    {
        // Makes the pad the active device first; otherwise the stick would have to be held for two
        // seconds before Move followed it.
        Host.Input.Press(PadSouth);
        RunFrames(2);
        Start("Rotational", "Rotational", "inputDefinition: Move, numberOfRotations: 2");

        // Rising angles are the wrong way and add nothing. The first full turn back is one of two,
        // so 0.5, and the last goes 10 degrees beyond a full turn so that completion does not hang
        // on rounding.
        Turn(from: 0, to: 360, Host.Input.SetLeftStick);
        Assert.Equal(0, _runner.Progress);
        Turn(from: 360, to: 0, Host.Input.SetLeftStick);
        Assert.Equal(0.5f, _runner.Progress, 2);
        Turn(from: 0, to: -370, Host.Input.SetLeftStick);

        Assert.True(_runner.IsComplete);
    }

    /// <summary>
    /// The only runner supports Pad while the keyboard is active, so none fits and the controller
    /// returns null and logs an error.
    /// </summary>
    [Fact]
    public void No_runner_for_the_device_is_an_error()
    {
        var interaction = LoadAsset<InputInteractionDefinition>(
            "ButtonInteractionDefinition: { runnerRequirements: { runner: { ButtonInteractionRunnerDefinition: {} }, supportedDevices: Pad } }");

        Assert.Null(new InputInteractionDefinitionController(interaction).CreateRunner());
        ExpectError("No Supported Interaction Runner for this Interaction.");
    }

    [Theory]
    [InlineData("TouchTapRunnerDefinition", "SwipeInteractionDefinition")]
    [InlineData("TouchSwipeRunnerDefinition", "ButtonInteractionDefinition")]
    [InlineData("TouchRotationalRunnerDefinition", "Swipe2DInteractionDefinition")]
    public void A_touch_runner_quietly_gives_none_for_an_interaction_of_another_kind(string runner, string kind)
    {
        var definition = LoadAsset<InputInteractionRunnerDefinition>($"{runner}: {{}}");

        Assert.Null(definition.CreateRunner(LoadAsset<InputInteractionDefinition>($"{kind}: {{ inputDefinition: Touch }}")));
    }

    [Fact]
    public void A_touch_hold_fails_on_lifting_and_takes_a_new_finger_after_a_stop_in_mid_hold()
    {
        Start("Button", "TouchTap", "inputDefinition: Touch, inputType: Hold, holdTime: 0.5");
        Host.Input.Tap(Centre);
        Feed(2);
        Assert.True(_runner.IsFailed);

        _runner.StartTracking();
        Host.Input.Touch(Centre);
        Feed(2);
        _runner.StopTracking();
        // The finger lifts while the runner is not tracking, so the runner never sees it go.
        // Starting again must therefore forget that finger, and the earlier failure too, or the
        // new touch could not complete.
        Host.Input.Lift(Centre);
        RunFrames();
        _runner.StartTracking();
        Host.Input.Touch(Centre);
        Host.Input.Press(Key.X);
        // Forty frames are about 0.67 seconds, enough for the 0.5 second hold; the key press must
        // not spoil it.
        Feed(40);

        Assert.Equal((true, false), (_runner.IsComplete, _runner.IsFailed));
    }

    /// <summary>
    /// The third row does go left, but further along y than along x, so it does not count as a
    /// swipe to the left.
    /// </summary>
    [Theory]
    [InlineData(-200, 50, true)]
    [InlineData(200, 0, false)]
    [InlineData(-150, 200, false)]
    [InlineData(-5, 0, false)] // a tap
    public void A_touch_swipe_has_to_go_the_right_way(float x, float y, bool completes)
    {
        Start("Swipe2D", "TouchSwipe", "inputDefinition: Touch, targetAxisDirection: Left");

        Host.Input.Touch(Centre);
        Host.Input.Lift(Centre + new Vector2(x, y));
        Feed(2);

        Assert.Equal((completes, !completes), (_runner.IsComplete, _runner.IsFailed));
    }

    /// <summary>
    /// The completing rows each turn 400 degrees through falling angles, a full circle with 40 to
    /// spare, from four different starting points. The last row turns just as far the other way and
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(0, -400, true)]
    [InlineData(90, -310, true)]
    [InlineData(180, -220, true)]
    [InlineData(270, -130, true)]
    [InlineData(90, -90, false)] // lifted half way
    [InlineData(90, 490, false)]
    public void A_finger_circles_clockwise_from_anywhere(int from, int to, bool completes)
    {
        Start("Rotational", "TouchCircle", "inputDefinition: Touch");

        Turn(from, to, direction => Host.Input.Touch(Centre + direction * 250));
        Host.Input.Lift(Centre);
        Feed();

        Assert.Equal((completes, !completes), (_runner.IsComplete, _runner.IsFailed));
    }

    private void Start(string kind, string runner, string fields)
    {
        // TouchCircle needs its own entry because its definition is named Rotational. Other names,
        // such as Button or Swipe2D, are used for both the interaction and its runner.
        var runnerType = runner switch
        {
            "TouchTap" or "TouchSwipe" => $"{runner}RunnerDefinition",
            "TouchCircle" => "TouchRotationalRunnerDefinition",
            _ => $"{runner}InteractionRunnerDefinition",
        };
        // Keyboard is among the supported devices even for touch runners, because it is the active
        // device when most tests create their runner.
        var interaction = LoadAsset<InputInteractionDefinition>($$"""
            {{kind}}InteractionDefinition:
              { {{fields}}, runnerRequirements: { runner: { {{runnerType}}: {} }, supportedDevices: [Keyboard, Pad] } }
            """);
        _runner = new InputInteractionDefinitionController(interaction).CreateRunner()!;
        _runner.StartTracking();
    }

    private void Feed(int frames = 1)
    {
        // Stops as soon as the runner completes, so a generous frame count never updates a
        // finished runner. A failure does not end the loop.
        for (var frame = 0; frame < frames && !_runner.IsComplete; frame++)
        {
            RunFrames();
            _runner.UpdateInput();
        }
    }

    private void Turn(int from, int to, Action<Vector2> move)
    {
        // The bound lies one step past the end so that the end itself is visited: 0 to 360 gives
        // 37 positions. The test is !=, so the span has to be a multiple of 10 or the loop steps
        // over its bound; equal angles give no step at all.
        for (var degrees = from; degrees != to + Math.Sign(to - from) * 10; degrees += Math.Sign(to - from) * 10)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            move(new Vector2(cos, sin));
            Feed();
        }
    }
}
