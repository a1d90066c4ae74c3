/*
 * Checks how waits, forgotten tasks and coroutines behave as the test steps the engine's clock by
 * hand. Nothing advances between calls to RunSeconds or RunFrames, so a state asserted before such
 * a call is the state before the next frame.
 */
using System.Collections;

namespace Kestrel.Engine.Tests.Tasks;

public class WaitingTests : EngineTest
{
    [Fact]
    public void Frozen_time_holds_scaled_delays_only()
    {
        Clock.TimeScale = 0;
        var (scaled, real) = (Wait.Seconds(0.5f), Wait.RealSeconds(0.5f));

        RunSeconds(0.5);
        Assert.Equal((false, true, 0f), (scaled.IsCompleted, real.IsCompleted, Clock.DeltaTime));

        Clock.TimeScale = 1;
        RunSeconds(0.5);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void Everyone_awaiting_one_task_resumes_in_its_frame()
    {
        var shared = Wait.NextFrame();
        async Task<int> Follow()
        {
            await shared;
            return Clock.FrameCount;
        }

        // The awaiters must resume inside frame 1 itself; one that was put off to the next update
        // would return 2.
        Assert.Equal(new[] { 1, 1, 1 }, Await(Task.WhenAll(Follow(), Follow(), Follow())));
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        using var source = new CancellationTokenSource();
        var cancelled = Wait.Seconds(10, source.Token);
        cancelled.Forget();
        Wait.Until(() => throw new InvalidOperationException("boom")).Forget();
        source.Cancel();
        // Cancelling the source does not complete the wait at once; the next frame does.
        Assert.False(cancelled.IsCompleted);

        RunFrames();

        Assert.True(cancelled.IsCanceled);
        ExpectError("boom");
    }

    [Fact]
    public void A_coroutine_survives_disabling_but_not_deactivation()
    {
        var ticks = 0;
        IEnumerator Tick()
        {
            ticks++;
            yield return CoroutineWait.Seconds(0.09f);
        }

        IEnumerator TickForever()
        {
            while (true)
                yield return Tick();
        }

        var owner = Spawn<Owner>();
        var coroutine = owner.StartCoroutine(TickForever());
        Assert.Equal(1, ticks);

        owner.Enabled = false;
        // The ticks fall at 0, about 0.09 and about 0.18 seconds, which makes 3, and the next is
        // not due before 0.27.
        RunSeconds(0.25);
        // Switching the object off ends the coroutine for good, so switching it on again must not
        // bring a fourth tick.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        RunSeconds(1);

        Assert.Equal((3, true), (ticks, coroutine.IsDone));
    }

    private sealed class Owner : Behaviour;
}
