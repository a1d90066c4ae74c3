/*
 * Keeps a set of instances and lets callers search it while those instances come and go.
 * Registering and unregistering both pass through Request, which applies the change at once or,
 * while a search is open, queues it in QueryCompleteAction. The Search struct marks the start and
 * end of a search: its constructor raises _querying, and its Dispose runs the queue before
 * lowering it. Only one search can be open at a time, so a predicate must not start another on the
 * same pool. Plain enumeration relies on _version instead.
 */
using System.Collections;

namespace Kestrel.Collections;

/// <summary>
/// A registry of live instances. What is registered or unregistered during a search takes effect when the search ends, in the order
/// asked. Plain enumeration is not a search, and fails if the registry changes under it.
/// </summary>
public class MultitonPool<T>(IEqualityComparer<T>? comparer) : IMultitonPool<T> where T : class
{
    private readonly HashSet<T> _pool = new(comparer);
    private bool _querying;
    private Action? _queryCompleteAction;
    private int _version;

    public MultitonPool() : this(null)
    {
    }

    public bool IsQuerying => _querying;

    public int Count => _pool.Count;

    /// <summary>What runs when the current search ends. A subclass with books of its own appends to it.</summary>
    protected Action? QueryCompleteAction
    {
        get => _queryCompleteAction;
        set => _queryCompleteAction = value;
    }

    public virtual void AddReference(T obj) => Request(obj, isRegistered: true);

    /// <summary>Whether the instance is registered as things stand.</summary>
    public virtual bool RemoveReference(T obj)
    {
        // Read before the request. During a search the removal is still waiting, so a second call
        // for the same instance also returns true.
        var wasRegistered = Contains(obj);
        Request(obj, isRegistered: false);
        return wasRegistered;
    }

    public bool Contains(T obj) => _pool.Contains(obj);

    public T? Find(Func<T, bool>? predicate = null) => Find<T>(predicate);

    public TSub? Find<TSub>(Func<TSub, bool>? predicate = null) where TSub : class, T
    {
        // Disposed on every way out, including an exception from the predicate. The match is
        // picked before the queued changes run, so it may already be unregistered when the caller
        // receives it.
        using var search = new Search(this);
        foreach (var member in _pool)
        {
            if (member is TSub candidate && (predicate?.Invoke(candidate) ?? true))
                return candidate;
        }

        return null;
    }

    public T[] FindAll(Func<T, bool>? predicate = null) => FindAll<T>(predicate);

    public TSub[] FindAll<TSub>(Func<TSub, bool>? predicate = null) where TSub : class, T
    {
        using var matches = TempCollection.GetList<TSub>();
        FindAll<TSub>(matches, predicate);
        // Copied to an array of its own because the list is disposed on return.
        return [.. matches];
    }

    public int FindAll(ICollection<T> coll, Func<T, bool>? predicate) => FindAll<T>(coll, predicate);

    /// <summary>Appends the matches and gives their number.</summary>
    public int FindAll<TSub>(ICollection<TSub> coll, Func<TSub, bool>? predicate) where TSub : class, T
    {
        ArgumentNullException.ThrowIfNull(coll);
        using var search = new Search(this);
        var count = 0;
        foreach (var member in _pool)
        {
            // Without a predicate the comparison is null == false, which is not true, so every
            // TSub is accepted.
            if (member is not TSub candidate || predicate?.Invoke(candidate) == false)
                continue;

            coll.Add(candidate);
            count++;
        }

        return count;
    }

    /// <summary>
    /// Lazy and outside any search: a change to the registry between two steps makes the next step
    /// throw.
    /// </summary>
    public IEnumerable<TSub> Enumerate<TSub>() where TSub : class, T => this.OfType<TSub>();

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Request(T obj, bool isRegistered)
    {
        if (obj is null)
            throw new ArgumentNullException();

        if (IsQuerying)
            Defer(obj, isRegistered);
        else
            Apply(obj, isRegistered);
    }

    /// <summary>
    /// Calls Apply and not Request, because _querying is still true when the queue runs and Request
    /// would queue the change again without end.
    /// </summary>
    private void Defer(T obj, bool isRegistered) => QueryCompleteAction += () => Apply(obj, isRegistered);

    private void Apply(T obj, bool isRegistered)
    {
        // Registering twice or removing a stranger changes nothing, so it leaves running
        // enumerations valid.
        if (isRegistered ? _pool.Add(obj) : _pool.Remove(obj))
            _version++;
    }

    public struct Enumerator : IEnumerator<T>
    {
        private readonly MultitonPool<T> _owner;
        private readonly int _version;
        /// <summary>
        /// Must not be readonly: it is a mutable struct, and MoveNext would then advance a copy.
        /// </summary>
        private HashSet<T>.Enumerator _e;

        public Enumerator(MultitonPool<T> multi)
        {
            ArgumentNullException.ThrowIfNull(multi);
            (_owner, _version, _e) = (multi, multi._version, multi._pool.GetEnumerator());
        }

        public T Current => _e.Current;

        object IEnumerator.Current => Current;

        // The standard set lets a removal pass unnoticed.
        public bool MoveNext() =>
            _version == _owner._version ? _e.MoveNext() : throw new InvalidOperationException("MultitonPool was modified while enumerating.");

        public void Reset() => this = new Enumerator(_owner);

        public readonly void Dispose() { }
    }

    private readonly struct Search : IDisposable
    {
        private readonly MultitonPool<T> _owner;

        public Search(MultitonPool<T> owner)
        {
            // Throws before touching the flag, so the search already open carries on undisturbed.
            if (owner.IsQuerying)
                throw new InvalidOperationException("MultitonPool is already in the process of a query.");

            _owner = owner;
            owner._querying = true;
        }

        public void Dispose()
        {
            // One deferred change that fails must not cost the others theirs; what they defer in turn runs too.
            while (_owner.QueryCompleteAction is { } pending)
            {
                // Emptied before the round starts, so that whatever the actions add collects
                // afresh and is picked up by the next pass of the loop.
                _owner.QueryCompleteAction = null;
                // Invoked one by one, since calling the combined delegate would stop at the first
                // exception.
                foreach (var action in pending.GetInvocationList())
                {
                    try
                    {
                        ((Action)action)();
                    }
                    catch (Exception exception)
                    {
                        Log.Exception(exception);
                    }
                }
            }

            // Lowered last, so that changes requested by the queued actions line up behind those
            // already waiting.
            _owner._querying = false;
        }
    }
}
