/*
 * Feeds touches and mouse clicks to the test host and checks the finger events they turn into. The
 * constructor subscribes to the events of Fingers and writes each one with the finger's index into
 * _seen, so a test can compare the whole sequence, order included.
 */
using Kestrel.Engine.Input;

namespace Kestrel.Engine.Tests.Input;

public sealed class FingerTests : EngineTest
{
    private readonly List<string> _seen = [];

    public FingerTests()
    {
        Fingers.Down += finger => _seen.Add($"down {finger.Index}");
        Fingers.Up += finger => _seen.Add($"up {finger.Index}");
        Fingers.Tapped += finger => _seen.Add($"tap {finger.Index}");
        Fingers.Swiped += finger => _seen.Add($"swipe {finger.Index}");
    }

    [Fact]
    public void Two_fingers_are_tracked_apart()
    {
        Host.Input.Touch(new Vector2(100, 100), finger: 7);
        Host.Input.Touch(new Vector2(900, 100), finger: 8);
        RunFrames();
        Host.Input.Lift(new Vector2(400, 100), finger: 7);
        RunFrames(2);

        Assert.Equal(new Vector2(900, 100), Assert.Single(Fingers.All).ScreenPosition);

        Host.Input.Lift(new Vector2(902, 100), finger: 8);
        RunFrames();

        // The device's ids 7 and 8 become the indices 0 and 1. The first finger travels 300 across
        // and swipes, the second moves by 2, which still counts as a tap.
        Assert.Equal(["down 0", "down 1", "up 0", "swipe 0", "up 1", "tap 1"], _seen);
    }

    [Fact]
    public void A_long_rest_is_no_tap_and_a_click_is_one_without_any_touchscreen()
    {
        Host.Input.Hold("<Mouse>/leftButton");
        RunSeconds(1);
        Host.Input.Release("<Mouse>/leftButton");
        Host.Input.Click(Vector2.Zero);
        RunFrames(4);

        // The mouse reports as finger -1. Its first press lasts a second and so ends without a
        // tap.
        Assert.Equal(["down -1", "up -1", "down -1", "up -1", "tap -1"], _seen);
        Assert.Null(Devices.Touchscreen);
    }
}
