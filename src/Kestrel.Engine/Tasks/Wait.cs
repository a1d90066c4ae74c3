namespace Kestrel.Engine;

internal enum WaitPhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Tasks that the frame loop completes. A wait notices its cancellation when it is next looked at, not at once.</summary>
public static class Wait
{
    private static readonly List<Waiter>[] Waiting = [[], [], []];

    /// <summary>Resumes after the updates of the next frame.</summary>
    public static Task NextFrame(CancellationToken cancellation = default) => Frames(1, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default) =>
        Add(WaitPhase.Frame, new Waiter(cancellation) { Frame = Clock.FrameCount + count });

    public static Task PhysicsStep(CancellationToken cancellation = default) => Add(WaitPhase.PhysicsStep, new Waiter(cancellation));

    /// <summary>Tests the condition once a frame, after the updates. It always waits for that first test.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        Add(WaitPhase.Frame, new Waiter(cancellation) { Condition = condition });

    /// <inheritdoc cref="Until"/>
    public static Task While(Func<bool> condition, CancellationToken cancellation = default) => Until(() => !condition(), cancellation);

    /// <summary>Waits in scaled time, and for one frame at least.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default) =>
        Add(WaitPhase.Frame, new Waiter(cancellation) { Frame = Clock.FrameCount + 1, Time = Clock.PreciseTime + seconds });

    /// <summary>Waits in unscaled time, and for one frame at least.</summary>
    public static Task RealSeconds(float seconds, CancellationToken cancellation = default) =>
        Add(WaitPhase.Frame, new Waiter(cancellation) { Frame = Clock.FrameCount + 1, UnscaledTime = Clock.PreciseUnscaledTime + seconds });

    internal static void Resume(WaitPhase phase)
    {
        var waiting = Waiting[(int)phase];
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (!waiting[i].TryFinish())
                waiting[kept++] = waiting[i];
        }

        waiting.RemoveRange(kept, count - kept);
        MainThread.Context.Pump();
    }

    private static Task Add(WaitPhase phase, Waiter waiter)
    {
        if (waiter.Cancellation.IsCancellationRequested)
            return Task.FromCanceled(waiter.Cancellation);

        Waiting[(int)phase].Add(waiter);
        return waiter.Task;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Array.ForEach(Waiting, waiting => waiting.Clear());

    private sealed class Waiter(CancellationToken cancellation) : TaskCompletionSource
    {
        // Frame times are summed, so sixty frames of a sixtieth can fall a hair short of a second.
        private const double Slack = 1e-6;

        public CancellationToken Cancellation => cancellation;

        public int Frame { get; init; }

        public double Time { get; init; }

        public double UnscaledTime { get; init; }

        public Func<bool>? Condition { get; init; }

        private bool IsDue =>
            Clock.FrameCount >= Frame
            && Clock.PreciseTime + Slack >= Time
            && Clock.PreciseUnscaledTime + Slack >= UnscaledTime
            && (Condition?.Invoke() ?? true);

        public bool TryFinish()
        {
            try
            {
                return cancellation.IsCancellationRequested ? TrySetCanceled(cancellation) : IsDue && TrySetResult();
            }
            catch (Exception exception)
            {
                return TrySetException(exception);
            }
        }
    }
}
