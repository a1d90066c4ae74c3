namespace Kestrel.Timers;

/// <summary>Many delayed calls on one running time. Those that end together run in the order that they were added.</summary>
public sealed class BulkTimer : ITimer
{
    private readonly PriorityQueue<Action, (double EndTime, long Order)> _entries = new();
    private double _currentTime;
    private long _added;

    public bool StopWhenEmpty { get; set; } = true;

    public void Add(float dur, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _entries.Enqueue(callback, (_currentTime + dur, _added++));
    }

    public void Reset()
    {
        _entries.Clear();
        _currentTime = 0;
    }

    public bool Update(float dt)
    {
        _currentTime += dt;
        while (_entries.TryPeek(out _, out var due) && due.EndTime <= _currentTime)
            _entries.Dequeue()();

        return !StopWhenEmpty || _entries.Count > 0;
    }
}
