using System.Collections;

namespace Kestrel.Timers;

public sealed partial class Scheduler
{
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<ScheduledEvent> IEnumerable<ScheduledEvent>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the events, earliest first. A change to the scheduler ends the walk quietly.</summary>
    public struct Enumerator(Scheduler scheduler) : IEnumerator<ScheduledEvent>
    {
        private Scheduler? _scheduler = scheduler;
        private LinkedListNode<ScheduledEvent>? _next = scheduler._events.First;
        private int _version = scheduler._version;

        public ScheduledEvent Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_scheduler?._version != _version || _next is null)
                return false;

            (Current, _next) = (_next.Value, _next.Next);
            return true;
        }

        public void Reset() => this = _scheduler is null ? default : new Enumerator(_scheduler);

        public void Dispose() => (_scheduler, _next) = (null, null);
    }
}
