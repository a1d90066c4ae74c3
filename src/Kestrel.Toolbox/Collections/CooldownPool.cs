/*
 * Add stamps each object with the current total of the pool's clock, and Update removes those
 * whose time has run out. Nothing leaves by time alone: between updates, Count, Contains and
 * enumeration still include objects that are overdue. Enumeration yields the stored cooldowns
 * straight from the dictionary.
 */
using System.Collections;

namespace Kestrel.Collections;

/// <summary>Objects that each stay for a time of their own, and leave at the first update after it.</summary>
public class CooldownPool<T> : IEnumerable<CooldownPool<T>.CooldownInfo> where T : class
{
    private readonly Dictionary<T, CooldownInfo> _table = [];
    private ITimeSupplier? _time;

    public ITimeSupplier UpdateTimeSupplier
    {
        get => _time ??= BriskTime.Normal;
        // Choose the clock before the first Add, because entries keep the start times read from
        // the former clock and Update compares them with the new one.
        set => _time = value ?? throw new ArgumentNullException(nameof(value));
    }

    public int Count => _table.Count;

    /// <summary>An object that is already cooling down keeps the time that it has.</summary>
    public void Add(T obj, float duration) => _table.TryAdd(obj, new CooldownInfo(obj, UpdateTimeSupplier.Total, duration));

    public bool Contains(T obj) => _table.ContainsKey(obj);

    public void Update()
    {
        var now = UpdateTimeSupplier.Total;
        // Removing an entry does not invalidate a dictionary's enumerator, so expired objects can
        // go during the walk.
        foreach (var (obj, info) in _table)
        {
            // The comparison is strict: started at 10 with a duration of 2, an object is still
            // kept by an update at exactly 12.
            if (now - info.StartTime > info.Duration)
                _table.Remove(obj);
        }
    }

    public void Clear() => _table.Clear();

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<CooldownInfo> IEnumerable<CooldownInfo>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>One object's cooldown, in seconds on the pool's clock.</summary>
    public struct CooldownInfo(T obj, float startTime, float duration)
    {
        private readonly T _obj = obj;
        private float _startTime = startTime;
        private float _dur = duration;

        public readonly T Object => _obj;

        public float StartTime
        {
            readonly get => _startTime;
            internal set => _startTime = value;
        }

        public float Duration
        {
            readonly get => _dur;
            internal set => _dur = value;
        }
    }

    /// <summary>Walks the pool without allocating.</summary>
    public struct Enumerator(CooldownPool<T> pool) : IEnumerator<CooldownInfo>
    {
        /// <summary>
        /// This must not be readonly, or MoveNext would advance a copy of the dictionary's struct
        /// enumerator and the walk would never progress.
        /// </summary>
        private Dictionary<T, CooldownInfo>.Enumerator _e = (pool ?? throw new ArgumentNullException(nameof(pool)))._table.GetEnumerator();

        public CooldownInfo Current => _e.Current.Value;

        object IEnumerator.Current => Current;

        public bool MoveNext() => _e.MoveNext();

        public void Dispose() => _e.Dispose();

        readonly void IEnumerator.Reset() => throw new NotSupportedException();
    }
}
