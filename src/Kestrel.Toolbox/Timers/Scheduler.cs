namespace Kestrel.Timers;

/// <summary>Events in order of their due time on one clock. Its owner calls <see cref="Update"/>; callbacks may change it freely.</summary>
public sealed partial class Scheduler(ITimeSupplier time) : ICollection<ScheduledEvent>
{
    private readonly LinkedList<ScheduledEvent> _events = [];
    private int _version;

    public ITimeSupplier TimeSupplier { get; private set; } = time ?? throw new ArgumentNullException(nameof(time));

    public int Count => _events.Count;

    public bool IsReadOnly => false;

    private double Now => TimeSupplier.TotalPrecise;

    /// <summary>An event that will never be due again is not added.</summary>
    public void Add(ScheduledEvent item)
    {
        if (item.Scheduler == this)
            return;

        if (item.Scheduler is not null)
            throw new ArgumentException("Can not add an event that is a member of another Scheduler.");

        item.NextScheduledTime = item.GetNextScheduledTime(Now);
        if (double.IsNaN(item.NextScheduledTime))
            return;

        item.Scheduler = this;
        Insert(item.Node = new LinkedListNode<ScheduledEvent>(item));
    }

    public bool Remove(ScheduledEvent? item)
    {
        if (item?.Scheduler != this)
            return false;

        _events.Remove(item.Node!);
        (item.Scheduler, item.Node) = (null, null);
        _version++;
        return true;
    }

    public void Clear()
    {
        while (_events.First is { } head)
            Remove(head.Value);

        _version++;
    }

    public bool Contains(ScheduledEvent? item) => item?.Scheduler == this;

    public void CopyTo(ScheduledEvent[] array, int arrayIndex) => _events.CopyTo(array, arrayIndex);

    /// <summary>Moves the events to another clock, dropping those that have no due time left on it.</summary>
    public void ChangeTimeSupplier(ITimeSupplier time)
    {
        ArgumentNullException.ThrowIfNull(time);
        if (time == TimeSupplier)
            return;

        var events = _events.ToArray();
        Clear();
        TimeSupplier = time;
        Array.ForEach(events, Add);
    }

    /// <summary>Signals every event whose due time has passed, once for each time that it missed.</summary>
    public void Update()
    {
        var (clock, now) = (TimeSupplier, Now);
        while (clock == TimeSupplier && _events.First is { } head && head.Value.NextScheduledTime < now)
            CatchUp(head, now);
    }

    private void CatchUp(LinkedListNode<ScheduledEvent> node, double now)
    {
        var item = node.Value;
        while (item.NextScheduledTime < now)
        {
            item.SignalFromScheduler();
            if (item.Node != node)
                return;

            var next = item.NextScheduledTime + item.Interval;
            if (item.Complete || !double.IsFinite(next))
            {
                Remove(item);
                return;
            }

            // An endless event whose interval gets it nowhere would never catch up.
            item.NextScheduledTime = next <= item.NextScheduledTime && item.RepeatCount < 0 ? now : next;
        }

        _events.Remove(node);
        Insert(node);
    }

    /// <summary>Goes behind the events that are due at the same time.</summary>
    private void Insert(LinkedListNode<ScheduledEvent> node)
    {
        _version++;
        var before = _events.Last;
        while (before is not null && before.Value.NextScheduledTime > node.Value.NextScheduledTime)
            before = before.Previous;

        if (before is null)
            _events.AddFirst(node);
        else
            _events.AddAfter(before, node);
    }
}
