using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>
/// A hash set that can also find an item by its hash code alone. Items come in the order of adding, except that a new one
/// takes the place of the one removed last.
/// </summary>
public class UniqueHashSet<T> : ICollection<T>
{
    private const float _defaultLoadFactor = 0.9f;
    private const int _noSlot = -1;

    // 0 is an empty bucket; k heads the bucket's chain with link k - 1.
    private int[] _table = [];
    private Link[] _links = [];
    private T[] _slots = [];
    private int _touched;
    private int _emptySlot;
    private int _count;
    private int _threshold;
    private IEqualityComparer<T> _comparer;
    private int _generation;

    public UniqueHashSet() : this(comparer: null)
    {
    }

    public UniqueHashSet(IEqualityComparer<T>? comparer)
    {
        _comparer = comparer ?? EqualityComparer<T>.Default;
        Init(0);
    }

    public UniqueHashSet(IEnumerable<T> collection) : this(collection, null)
    {
    }

    public UniqueHashSet(IEnumerable<T> collection, IEqualityComparer<T>? comparer)
    {
        ArgumentNullException.ThrowIfNull(collection);
        _comparer = comparer ?? EqualityComparer<T>.Default;
        Init(collection.TryGetNonEnumeratedCount(out var count) ? count : 0);
        foreach (var item in collection)
            Add(item);
    }

    public IEqualityComparer<T> Comparer => _comparer;

    public int Count => _count;

    bool ICollection<T>.IsReadOnly => false;

    public bool Add(T item)
    {
        var hash = _comparer.GetHashCode(item!);
        if (Find(item, hash) != _noSlot)
            return false;

        if (++_count > _threshold)
            Resize();

        var slot = _emptySlot;
        if (slot == _noSlot)
            slot = _touched++;
        else
            _emptySlot = _links[slot].Next;

        ref var bucket = ref Bucket(hash);
        _links[slot] = new() { HashCode = hash, Next = bucket - 1, InUse = true };
        bucket = slot + 1;
        _slots[slot] = item;
        _generation++;
        return true;
    }

    public bool Contains(T item) => Find(item, _comparer.GetHashCode(item!)) != _noSlot;

    public bool Remove(T item)
    {
        var hash = _comparer.GetHashCode(item!);
        ref var bucket = ref Bucket(hash);
        var previous = _noSlot;
        for (var link = bucket - 1; link != _noSlot; previous = link, link = _links[link].Next)
        {
            if (_links[link].HashCode != hash || !_comparer.Equals(_slots[link], item))
                continue;

            _count--;
            if (previous == _noSlot)
                bucket = _links[link].Next + 1;
            else
                _links[previous].Next = _links[link].Next;

            _links[link] = new() { HashCode = 0, Next = _emptySlot };
            _emptySlot = link;
            _slots[link] = default!;
            _generation++;
            return true;
        }

        return false;
    }

    public void Clear()
    {
        _count = 0;
        Array.Clear(_table);
        Array.Clear(_slots);
        Array.Clear(_links);
        _touched = 0;
        _emptySlot = _noSlot;
        _generation++;
    }

    /// <summary>Rebuilds the table at its own size: it neither grows nor shrinks, and items keep their places.</summary>
    public void TrimExcess() => Rebuild(_table.Length);

    public bool ContainsHashCode(int hash) => FindHashCode(hash) != _noSlot;

    public T? GetValue(int hash) => TryGetValue(hash, out var result) ? result : default;

    public bool TryGetValue(int hash, [MaybeNullWhen(false)] out T result)
    {
        var link = FindHashCode(hash);
        result = link == _noSlot ? default : _slots[link];
        return link != _noSlot;
    }

    public void CopyTo(T[] array, int index) => CopyTo(array, index, _count);

    public void CopyTo(T[] array, int index, int count)
    {
        ArgumentNullException.ThrowIfNull(array);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (index > array.Length)
            throw new ArgumentException("index larger than largest valid index of array");

        if (array.Length - index < count)
            throw new ArgumentException("Destination array cannot hold the requested elements!");

        for (int slot = 0, copied = 0; slot < _touched && copied < count; slot++)
        {
            if (_links[slot].InUse)
                array[index + copied++] = _slots[slot];
        }
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    private void Init(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size, "capacity");
        size = PrimeHelper.GetPrime(size == 0 ? 5 : size);
        (_table, _links, _slots) = (new int[size], new Link[size], new T[size]);
        (_emptySlot, _touched, _generation) = (_noSlot, 0, 0);
        _threshold = Threshold(size);
    }

    private static int Threshold(int size) => (int)(size * (double)_defaultLoadFactor);

    private ref int Bucket(int hash) => ref _table[(hash & int.MaxValue) % _table.Length];

    private int Find(T item, int hash)
    {
        var link = Bucket(hash) - 1;
        while (link != _noSlot && !(_links[link].HashCode == hash && _comparer.Equals(_slots[link], item)))
            link = _links[link].Next;

        return link;
    }

    private int FindHashCode(int hash)
    {
        var link = Bucket(hash) - 1;
        while (link != _noSlot && _links[link].HashCode != hash)
            link = _links[link].Next;

        return link;
    }

    private void Resize() => Rebuild(PrimeHelper.ExpandPrime(_table.Length));

    private void Rebuild(int size)
    {
        var (oldTable, oldLinks) = (_table, _links);
        (_table, _links) = (new int[size], new Link[size]);

        // Vacated slots keep their chain; only the links in use are hung on the new buckets.
        Array.Copy(oldLinks, _links, _touched);
        foreach (var head in oldTable)
        {
            for (var link = head - 1; link != _noSlot; link = oldLinks[link].Next)
            {
                var hash = _comparer.GetHashCode(_slots[link]!);
                ref var bucket = ref Bucket(hash);
                _links[link] = new() { HashCode = hash, Next = bucket - 1, InUse = true };
                bucket = link + 1;
            }
        }

        var slots = new T[size];
        Array.Copy(_slots, slots, _touched);
        _slots = slots;
        _threshold = Threshold(size);
    }

    /// <summary>Fails once an item has been added or removed.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private UniqueHashSet<T>? _coll;
        private int _next;
        private readonly int _stamp;
        private T _current;

        internal Enumerator(UniqueHashSet<T> coll)
        {
            _coll = coll;
            _next = 0;
            _stamp = coll._generation;
            _current = default!;
        }

        public readonly T Current => _current;

        readonly object? IEnumerator.Current => _current;

        public bool MoveNext()
        {
            var set = CheckState();
            if (_next < 0)
                return false;

            for (; _next < set._touched; _next++)
            {
                if (set._links[_next].InUse)
                {
                    _current = set._slots[_next++];
                    return true;
                }
            }

            _next = -1;
            return false;
        }

        public void Reset()
        {
            CheckState();
            _next = 0;
        }

        public void Dispose() => _coll = null;

        private readonly UniqueHashSet<T> CheckState() =>
            _coll is null ? throw new ObjectDisposedException(null)
            : _coll._generation == _stamp ? _coll
            : throw new InvalidOperationException("HashSet have been modified while it was iterated over");
    }

    private struct Link
    {
        public int HashCode;

        /// <summary>The next link of the same bucket, or of the vacated slots.</summary>
        public int Next;

        // A hash code of 0 cannot tell a vacated slot, since items may hash to 0.
        public bool InUse;
    }
}
