/*
 * Stores each item behind its own weak reference in an ordinary list, so indexes stay stable when
 * items are collected. Reads go through ItemOf, which turns a missing target into the default
 * value. Adding goes through Insert, which gives each new reference the list's resurrection
 * setting. Because a collection can happen between two calls, Count and IsAlive describe only the
 * moment at which they are asked.
 */
using System.Collections;

namespace Kestrel.Collections;

/// <summary>
/// A list that keeps nothing alive. An entry whose item has gone keeps its place, and reads as the default value, until
/// <see cref="Clean"/>.
/// </summary>
public class WeakList<T>(int capacity, bool trackResurrection) : IList<T?>
{
    private readonly List<WeakReference> _lst = new(capacity);
    private readonly bool _trackResurrection = trackResurrection;

    public WeakList() : this(0, false)
    {
    }

    public WeakList(int capacity) : this(capacity, false)
    {
    }

    public WeakList(IEnumerable<T> collection) : this(collection, false)
    {
    }

    public WeakList(bool trackResurrection) : this(0, trackResurrection)
    {
    }

    public WeakList(IEnumerable<T> collection, bool trackResurrection) : this(trackResurrection) => AddRange(collection);

    /// <summary>Dead entries included.</summary>
    public int Count => _lst.Count;

    public bool Empty => Count == 0;

    bool ICollection<T?>.IsReadOnly => false;

    public T? this[int index]
    {
        get => ItemOf(_lst[index]);
        // Retargets the reference already in the slot, so the index must exist and the slot keeps
        // its resurrection setting.
        set => _lst[index].Target = value;
    }

    /// <summary>
    /// An entry stored as null also answers false, so Clean removes it along with the dead ones.
    /// After a true answer the item can still go: read it and test the result instead.
    /// </summary>
    public bool IsAlive(int index) => _lst[index].IsAlive;

    public bool TrackResurrection(int index) => _lst[index].TrackResurrection;

    public void Add(T? item) => Insert(Count, item);

    public void Insert(int index, T? item) => _lst.Insert(index, new(item, _trackResurrection));

    public void AddRange(IEnumerable<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        foreach (var item in collection)
            Add(item);
    }

    /// <summary>
    /// The stored item's own Equals decides. A missing target counts as no match, so looking for
    /// null does not find an empty entry.
    /// </summary>
    public int IndexOf(T? item) => _lst.FindIndex(entry => entry.Target?.Equals(item) ?? false);

    public bool Contains(T? item) => IndexOf(item) >= 0;

    public bool Remove(T? item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            _lst.RemoveAt(index);

        return index >= 0;
    }

    public void RemoveAt(int index) => _lst.RemoveAt(index);

    public void Clear() => _lst.Clear();

    /// <returns>Whether there were dead entries to remove.</returns>
    public bool Clean() => _lst.RemoveAll(entry => !entry.IsAlive) > 0;

    /// <summary>
    /// The array holds its items strongly. An enumerator built on it keeps them alive during the
    /// walk, and the list may be changed meanwhile.
    /// </summary>
    public T?[] ToArray() => [.. _lst.Select(ItemOf)];

    public void CopyTo(T?[] array, int arrayIndex)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Length - arrayIndex < Count)
        {
            throw new ArgumentException(
                "Destination array was not long enough. Check destIndex and length, and the array's lower bounds.");
        }

        // A negative index makes the room computed above look larger: length 5 and index -1 give
        // 6. That check can therefore pass, and this one is still needed.
        ArgumentOutOfRangeException.ThrowIfNegative(arrayIndex);

        foreach (var entry in _lst)
            array[arrayIndex++] = ItemOf(entry);
    }

    /// <summary>Walks a snapshot.</summary>
    public IEnumerator<T?> GetEnumerator() => ToArray().AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Target is read once into a strong local, so the item cannot vanish between the type test and
    /// the return.
    /// </summary>
    private static T? ItemOf(WeakReference entry) => entry.Target is T item ? item : default;
}
