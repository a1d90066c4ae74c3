using System.Collections;
using Kestrel.Utils;

namespace Kestrel.Collections;

/// <summary>A list that holds no item twice: placing one that is already held moves it.</summary>
public class UniqueList<T>(int capacity, IEqualityComparer<T>? comparer) : IList<T>, IList
{
    private readonly List<T> _lst = new(capacity);
    private readonly IEqualityComparer<T> _comparer = comparer ?? EqualityComparer<T>.Default;
    private bool _bMoveDuplicatesToTopOnAdd = true;

    public UniqueList() : this(0)
    {
    }

    public UniqueList(int capacity) : this(capacity, null)
    {
    }

    public UniqueList(IEnumerable<T> collection) : this(collection, null)
    {
    }

    public UniqueList(IEqualityComparer<T>? comparer) : this(0, comparer)
    {
    }

    public UniqueList(IEnumerable<T> collection, IEqualityComparer<T>? comparer) : this(comparer) => AddRange(collection);

    /// <summary>Whether adding an item that is already held moves it to the end, or does nothing.</summary>
    public bool MoveDuplicatesToTopOnAdd
    {
        get => _bMoveDuplicatesToTopOnAdd;
        set => _bMoveDuplicatesToTopOnAdd = value;
    }

    public int Count => _lst.Count;

    public bool Empty => Count == 0;

    public bool IsReadOnly => false;

    bool IList.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => ((ICollection)_lst).SyncRoot;

    /// <summary>Writing an item that is held elsewhere removes it from there, which shortens the list.</summary>
    public T this[int index]
    {
        get => _lst[index];
        set
        {
            if (!_comparer.Equals(_lst[index], value) && Contains(value))
                index = Withdraw(value, index);

            _lst[index] = value;
        }
    }

    object? IList.this[int index]
    {
        get => this[index];
        set => this[index] = Typed(value);
    }

    public void Add(T item)
    {
        if (Contains(item))
        {
            if (!MoveDuplicatesToTopOnAdd)
                return;

            Remove(item);
        }

        _lst.Add(item);
    }

    public void AddRange(IEnumerable<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        foreach (var item in collection)
            Add(item);
    }

    public void Insert(int index, T item)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, Count);
        _lst.Insert(Withdraw(item, index), item);
    }

    public bool Contains(T item) => _lst.Contains(item, _comparer);

    public int IndexOf(T item) => _lst.FindIndex(held => _comparer.Equals(item, held));

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);

        return index >= 0;
    }

    public void RemoveAt(int index) => _lst.RemoveAt(index);

    public void RemoveAll(Predicate<T> func) => _lst.RemoveAll(func ?? throw new ArgumentNullException(nameof(func)));

    public void Clear() => _lst.Clear();

    /// <summary>Keeps only the first of any items that have become equal while they were held.</summary>
    public void Clean()
    {
        for (var first = 0; first < Count; first++)
        {
            for (var later = Count - 1; later > first; later--)
            {
                if (_comparer.Equals(_lst[first], _lst[later]))
                    RemoveAt(later);
            }
        }
    }

    public T[] ToArray() => [.. _lst];

    public void CopyTo(T[] array, int arrayIndex) => _lst.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _lst.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int IList.Add(object? value)
    {
        var item = Typed(value);
        Add(item);
        return IndexOf(item);
    }

    bool IList.Contains(object? value) => value is T item && Contains(item);

    int IList.IndexOf(object? value) => value is T item ? IndexOf(item) : -1;

    void IList.Insert(int index, object? value) => Insert(index, Typed(value));

    void IList.Remove(object? value) => Remove(Typed(value));

    void ICollection.CopyTo(Array array, int index) => ArrayUtil.Copy(_lst, array, index);

    private static T Typed(object? value) =>
        value is T item ? item : throw new ArgumentException("item is of a type that is not assignable to this IList.");

    /// <summary>Takes the item out if it is held, and tells what has become of the index.</summary>
    private int Withdraw(T item, int index)
    {
        var held = IndexOf(item);

        // A one-sided equality can find the item by Contains but not by IndexOf; then there is nothing to take out.
        if (held < 0)
            return index;

        RemoveAt(held);
        return held < index ? index - 1 : index;
    }
}
