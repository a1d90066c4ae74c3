namespace Kestrel.EventTimers;

// No iterations at all stands for no end. Without an interval, the calls are as far apart as the first is from now.
public sealed partial class Timer
{
    private const float SameAsDelay = -1;
    private const float TenYears = 315_360_000;

    public static void In(float delay, Callback callback, Handle? timerHandle = null) => In(delay, callback, 1, timerHandle);

    public static void In(float delay, Callback callback, int iterations, Handle? timerHandle = null) =>
        In(delay, callback, iterations, SameAsDelay, timerHandle);

    public static void In(float delay, Callback callback, int iterations, float interval, Handle? timerHandle = null) =>
        Schedule(delay, callback, null, timerHandle, iterations, interval);

    public static void In(float delay, ArgCallback callback, object? arguments, Handle? timerHandle = null) =>
        In(delay, callback, arguments, 1, timerHandle);

    public static void In(float delay, ArgCallback callback, object? arguments, int iterations, Handle? timerHandle = null) =>
        In(delay, callback, arguments, iterations, SameAsDelay, timerHandle);

    public static void In(
        float delay, ArgCallback callback, object? arguments, int iterations, float interval, Handle? timerHandle = null) =>
        Schedule(delay, callback, arguments, timerHandle, iterations, interval);

    /// <summary>Makes the handle a running clock, to be read through its <see cref="Handle.Duration"/>.</summary>
    public static void StartTimer(Handle timerHandle) => In(TenYears, static () => { }, timerHandle);

    private static void Schedule(float time, Delegate? function, object? args, Handle? timerHandle, int iterations, float interval)
    {
        if (function is null)
        {
            Log.Error("Error: (Timer) Aborted event because function is null.");
            return;
        }

        if (!EnsureRunning())
            return;

        var delay = Math.Max(time, 0);
        var timed = Pool.TryDequeue(out var recycled) ? recycled : new Event();
        (timed.Id, timed.Function, timed.Arguments) = (++_eventCount, function, args);
        (timed.StartTime, timed.DueTime) = (Clock.Time, Clock.Time + delay);
        (timed.Iterations, timed.Interval) = (Math.Max(iterations, 0), interval == SameAsDelay ? delay : Math.Max(interval, 0));
        ActiveEvents.Add(timed);

        Cancel(timerHandle);
        timerHandle?.Id = timed.Id;
    }
}
