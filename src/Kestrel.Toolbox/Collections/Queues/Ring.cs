/*
 * Keeps the latest elements in one array used as a circle, where _oldest marks the slot of the
 * first element and Count says how many follow it. The indexer turns a logical index into a slot.
 * Adding to a full ring first takes out the oldest, and both ways of taking go through Vacate,
 * which refuses an empty ring.
 */
namespace Kestrel.Collections;

/// <summary>Storage of a fixed size in which a new element overwrites the oldest. Index 0 is the oldest.</summary>
internal sealed class Ring<T>(int size, string ownerName)
{
    private T[] _values = NewStorage(size);
    private int _oldest;

    public int Size => _values.Length;

    public int Count { get; private set; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    public T Oldest => this[NotEmpty(0)];

    public T Newest => this[NotEmpty(Count - 1)];

    /// <summary>
    /// With _oldest 3 and Size 5, index 4 gives slot 7 % 5 = 2. The index is not compared with
    /// Count.
    /// </summary>
    public ref T this[int index] => ref _values[(_oldest + index) % Size];

    public void Add(T value)
    {
        if (Size == 0)
            return;

        if (Count == Size)
            TakeOldest();

        // If the ring was full, TakeOldest has just lowered Count, so this index lands on the
        // freed slot. Version then rises by two for one overwrite.
        this[Count++] = value;
        Version++;
    }

    public T TakeOldest()
    {
        var value = Vacate(0);
        _oldest = (_oldest + 1) % Size;
        return value;
    }

    public T TakeNewest() => Vacate(Count - 1);

    /// <summary>Reads backwards from the slot that is newest at the first step, whatever happens afterwards.</summary>
    public IEnumerable<T> NewestFirst(int limit)
    {
        // Resize replaces the array and leaves this copy intact, but a slot vacated during the
        // walk reads as the default value.
        var (values, newest, count) = (_values, _oldest + Count - 1, Math.Min(limit, Count));
        for (var i = 0; i < count; i++)
            yield return values[(newest - i) % values.Length];
    }

    public bool Contains(T item, IEqualityComparer<T> comparer)
    {
        for (var i = 0; i < Count; i++)
        {
            if (comparer.Equals(this[i], item))
                return true;
        }

        return false;
    }

    public void Resize(int size, bool keepNewest)
    {
        var values = NewStorage(size);
        var kept = Math.Min(size, Count);
        var first = keepNewest ? Count - kept : 0;
        for (var i = 0; i < kept; i++)
            values[i] = this[first + i];

        (_values, _oldest, Count) = (values, 0, kept);
        Version++;
    }

    public void Clear()
    {
        Array.Clear(_values);
        (_oldest, Count) = (0, 0);
        Version++;
    }

    private static T[] NewStorage(int size) =>
        size >= 0 ? new T[size] : throw new ArgumentException("Size must be non-negative.", nameof(size));

    private int NotEmpty(int index) => Count > 0 ? index : throw new InvalidOperationException($"{ownerName} is empty.");

    private T Vacate(int index)
    {
        var value = this[NotEmpty(index)];
        this[index] = default!;
        Count--;
        Version++;
        return value;
    }
}
