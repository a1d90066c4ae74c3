namespace Kestrel.Timers;

/// <summary>Something that a <see cref="Timers.Scheduler"/> signals at a time, and then so many more times at an interval.</summary>
/// <param name="repeatCount">The signals after the first. Below 0 they never end.</param>
public class ScheduledEvent(double time, double interval, int repeatCount, Action<ScheduledEvent>? callback) : IDisposable
{
    private Action<ScheduledEvent>? _callback = callback;

    public double Time { get; private set; } = time;

    public double Interval { get; private set; } = interval;

    public int RepeatCount { get; private set; } = repeatCount;

    public int CurrentCount { get; private set; }

    public Scheduler? Scheduler { get; internal set; }

    public bool Complete => RepeatCount >= 0 && CurrentCount > RepeatCount;

    /// <summary>Its place in its scheduler's list. Each time that it is added it gets a new one.</summary>
    internal LinkedListNode<ScheduledEvent>? Node { get; set; }

    internal double NextScheduledTime { get; set; }

    public void Cancel() => Scheduler?.Remove(this);

    public double GetNextScheduledTime() => GetNextScheduledTime(Scheduler?.TimeSupplier.TotalPrecise ?? 0);

    /// <summary>The first due time after the given one; NaN when there is none.</summary>
    public double GetNextScheduledTime(double time)
    {
        if (Complete)
            return double.NaN;

        if (Time > time)
            return Time;

        var passed = WholeSteps(Math.Floor((time - Time) / Interval));
        return RepeatCount == 0 || (RepeatCount > 0 && passed > RepeatCount) ? double.NaN : Time + Interval * (passed + 1.0);
    }

    public void Dispose()
    {
        Cancel();
        (_callback, Time, Interval, RepeatCount) = (null, 0, 0, 0);
    }

    /// <summary>How the scheduler signals, through whatever a subclass makes of it.</summary>
    internal void SignalFromScheduler() => Signal();

    /// <summary>A count that an interval of 0 has made infinite is the smallest integer, where a cast would give the largest.</summary>
    internal static int WholeSteps(double steps) => double.IsFinite(steps) ? (int)steps : int.MinValue;

    protected virtual void Signal()
    {
        if (Complete)
            return;

        CurrentCount++;
        _callback?.Invoke(this);
    }
}
