namespace Kestrel.Timers;

/// <summary>Where the grid of a rescheduled event lies, and from where its repeats are counted.</summary>
public enum SchedulingStyle
{
    FromZero,
    FromNow,
    FromRelative,
}

// Each of these gives back the event that it made, even one that lay in the past and so was not added.
public sealed partial class Scheduler
{
    public ScheduledEvent Schedule(double time, Action<ScheduledEvent>? callback) => Schedule(time, 0, 0, callback);

    public ScheduledEvent Schedule(double time, double interval, int repeatCount, Action<ScheduledEvent>? callback)
    {
        var item = new ScheduledEvent(time, interval, repeatCount, callback);
        Add(item);
        return item;
    }

    public ScheduledEvent ScheduleFromNow(double duration, Action<ScheduledEvent>? callback) => Schedule(Now + duration, callback);

    public ScheduledEvent ScheduleFromNow(double duration, double repeatFrequency, int repeatCount, Action<ScheduledEvent>? callback) =>
        Schedule(Now + duration, repeatFrequency, repeatCount, callback);

    public ScheduledEvent ScheduleOnIntervalFromNow(double firstTime, double interval, Action<ScheduledEvent>? callback) =>
        Schedule(GridPointFrom(Now, firstTime, interval), callback);

    public ScheduledEvent ScheduleOnIntervalFromNow(double firstTime, double interval, int repeatCount, Action<ScheduledEvent>? callback) =>
        Schedule(GridPointFrom(Now, firstTime, interval), interval, repeatCount, callback);

    /// <summary>Takes up a repeating event that began earlier, less the repeats that have gone by. Null when none are left.</summary>
    public ScheduledEvent? Reschedule(
        SchedulingStyle style, double originalStartTime, double time, double repeatInterval, int repeatCount, Action<ScheduledEvent>? callback)
    {
        if (!Enum.IsDefined(style))
            return null;

        var origin = style == SchedulingStyle.FromNow ? originalStartTime + time : time;
        var first = GridPointFrom(Now, origin, repeatInterval);
        if (repeatCount < 0)
            return Schedule(first, repeatInterval, -1, callback);

        var countedFrom = style == SchedulingStyle.FromRelative ? GridPointFrom(originalStartTime, origin, repeatInterval) : origin;
        var left = repeatCount - ScheduledEvent.WholeSteps(Math.Round((first - countedFrom) / repeatInterval));
        return left < 0 ? null : Schedule(first, repeatInterval, left, callback);
    }

    private static double GridPointFrom(double earliest, double origin, double interval) =>
        origin + Math.Ceiling((earliest - origin) / interval) * interval;
}
