namespace Kestrel.Timers;

/// <summary>Many delayed calls on one running time. Those that end together run in the order that they were added.</summary>
public sealed class BulkTimer : ITimer
{
    private readonly List<TimerEntry> _lst = [];
    private double _currentTime;

    public bool StopWhenEmpty { get; set; } = true;

    public void Add(float dur, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var entry = new TimerEntry(_currentTime + dur, callback);
        var at = _lst.FindIndex(other => other.EndTime > entry.EndTime);
        _lst.Insert(at < 0 ? _lst.Count : at, entry);
    }

    public void Reset()
    {
        _lst.Clear();
        _currentTime = 0;
    }

    public bool Update(float dt)
    {
        _currentTime += dt;

        // Asked as "not later" so that an entry with no real end time (NaN) runs when it comes up, not holding back the rest.
        while (_lst.Count > 0 && !(_lst[0].EndTime > _currentTime))
        {
            var callback = _lst[0].Callback;
            _lst.RemoveAt(0);
            callback();
        }

        return !StopWhenEmpty || _lst.Count > 0;
    }

    private readonly record struct TimerEntry(double EndTime, Action Callback);
}
