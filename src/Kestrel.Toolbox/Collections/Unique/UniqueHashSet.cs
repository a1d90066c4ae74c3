using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>
/// A hash set that can also find an item by its hash code alone. Items come in the order of adding, except that a new one
/// takes the place of the one removed last.
/// </summary>
public class UniqueHashSet<T> : ICollection<T>
{
    private const float LoadFactor = 0.9f;
    private const int DefaultSize = 5;
    private const int NoSlot = -1;

    // The first slot of each bucket's chain.
    private int[] _table = [];
    private Slot[] _slots = [];
    private int _touched;
    private int _emptySlot = NoSlot;
    private int _generation;

    public UniqueHashSet() : this(comparer: null)
    {
    }

    public UniqueHashSet(IEqualityComparer<T>? comparer) : this([], comparer)
    {
    }

    public UniqueHashSet(IEnumerable<T> collection, IEqualityComparer<T>? comparer = null)
    {
        ArgumentNullException.ThrowIfNull(collection);
        Comparer = comparer ?? EqualityComparer<T>.Default;
        Resize(PrimeHelper.GetPrime(collection.TryGetNonEnumeratedCount(out var count) && count > 0 ? count : DefaultSize));
        foreach (var item in collection)
            Add(item);
    }

    public IEqualityComparer<T> Comparer { get; }

    public int Count { get; private set; }

    bool ICollection<T>.IsReadOnly => false;

    public bool Add(T item)
    {
        var hash = HashOf(item);
        if (LinkTo(item, hash) != NoSlot)
            return false;

        if (Count >= (int)(_table.Length * (double)LoadFactor))
            Resize(PrimeHelper.ExpandPrime(_table.Length));

        var slot = _emptySlot;
        if (slot == NoSlot)
            slot = _touched++;
        else
            _emptySlot = _slots[slot].Next;

        Chain(slot, item, hash);
        Count++;
        _generation++;
        return true;
    }

    public bool Contains(T item) => LinkTo(item, HashOf(item)) != NoSlot;

    public bool Remove(T item)
    {
        ref var link = ref LinkTo(item, HashOf(item));
        var slot = link;
        if (slot == NoSlot)
            return false;

        link = _slots[slot].Next;
        _slots[slot] = new() { Next = _emptySlot };
        _emptySlot = slot;
        Count--;
        _generation++;
        return true;
    }

    public void Clear()
    {
        Array.Fill(_table, NoSlot);
        Array.Clear(_slots);
        (Count, _touched, _emptySlot) = (0, 0, NoSlot);
        _generation++;
    }

    /// <summary>Gives up the room that was never used. Items keep their places, so running enumerations go on.</summary>
    public void TrimExcess()
    {
        var size = PrimeHelper.GetPrime(_touched);
        if (size < _table.Length)
            Resize(size);
    }

    public bool ContainsHashCode(int hash) => TryGetValue(hash, out _);

    public T? GetValue(int hash) => TryGetValue(hash, out var result) ? result : default;

    public bool TryGetValue(int hash, [MaybeNullWhen(false)] out T result)
    {
        var slot = Bucket(hash);
        while (slot != NoSlot && _slots[slot].HashCode != hash)
            slot = _slots[slot].Next;

        result = slot == NoSlot ? default : _slots[slot].Item;
        return slot != NoSlot;
    }

    public void CopyTo(T[] array, int index) => CopyTo(array, index, Count);

    public void CopyTo(T[] array, int index, int count)
    {
        ArgumentNullException.ThrowIfNull(array);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (index > array.Length)
            throw new ArgumentException("index larger than largest valid index of array");

        if (array.Length - index < count)
            throw new ArgumentException("Destination array cannot hold the requested elements!");

        var items = GetEnumerator();
        for (var i = 0; i < count && items.MoveNext(); i++)
            array[index + i] = items.Current;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    private int HashOf(T item) => Comparer.GetHashCode(item!);

    private ref int Bucket(int hash) => ref _table[(hash & int.MaxValue) % _table.Length];

    /// <summary>The link that points at the item's slot, or the end of the chain if the item is not held.</summary>
    private ref int LinkTo(T item, int hash)
    {
        ref var link = ref Bucket(hash);
        while (link != NoSlot && !(_slots[link].HashCode == hash && Comparer.Equals(_slots[link].Item, item)))
            link = ref _slots[link].Next;

        return ref link;
    }

    private void Chain(int slot, T item, int hash)
    {
        _slots[slot] = new() { Item = item, HashCode = hash, Next = Bucket(hash), IsUsed = true };
        Bucket(hash) = slot;
    }

    private void Resize(int size)
    {
        var (oldTable, oldSlots) = (_table, _slots);
        (_table, _slots) = (new int[size], new Slot[size]);
        Array.Fill(_table, NoSlot);
        Array.Copy(oldSlots, _slots, _touched);
        foreach (var first in oldTable)
        {
            for (var slot = first; slot != NoSlot; slot = oldSlots[slot].Next)
                Chain(slot, oldSlots[slot].Item, HashOf(oldSlots[slot].Item));
        }
    }

    /// <summary>Fails once an item has been added or removed.</summary>
    public struct Enumerator(UniqueHashSet<T> coll) : IEnumerator<T>
    {
        private readonly int _stamp = coll._generation;
        private UniqueHashSet<T>? _coll = coll;
        private int _next;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            var set = CheckState();
            while (_next < set._touched)
            {
                if (set._slots[_next++] is { IsUsed: true } slot)
                {
                    Current = slot.Item;
                    return true;
                }
            }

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

    private struct Slot
    {
        public T Item;
        public int HashCode;

        /// <summary>The next slot of the same bucket, or of the vacated ones.</summary>
        public int Next;
        public bool IsUsed;
    }
}
