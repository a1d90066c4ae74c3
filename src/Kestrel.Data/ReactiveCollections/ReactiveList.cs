using System.Collections;

namespace Kestrel.ReactiveCollections;

/// <summary>A list that tells its subscribers about every change, after the change is made.</summary>
/// <remarks>Loading a save replaces the list object, so subscribe again afterwards.</remarks>
public class ReactiveList<T> : IList<T>, IReadOnlyList<T>
{
    [Stored] private List<T> _items;

    public ReactiveList() => _items = [];

    public ReactiveList(List<T> listToCopyFrom) => _items = [.. listToCopyFrom];

    public event Action<T>? ItemAdded;
    public event Action<T>? ItemRemoved;
    public event Action<List<T>>? ItemsSet;
    public event Action? ListCleared;

    /// <summary>The live backing list. Changes made through it raise nothing.</summary>
    public List<T> ListData => _items;

    public int Count => _items.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _items[index];
        set
        {
            RemoveAt(index);
            Insert(index, value);
        }
    }

    /// <summary>Replaces the content: raises <see cref="ListCleared"/>, then <see cref="ItemsSet"/>.</summary>
    public void Set(List<T> listToCopyFrom)
    {
        Clear();
        _items.AddRange(listToCopyFrom);
        ItemsSet?.Invoke(listToCopyFrom);
    }

    public void Add(T item) => Insert(_items.Count, item);

    public void Insert(int index, T item)
    {
        _items.Insert(index, item);
        ItemAdded?.Invoke(item);
    }

    public bool Remove(T item)
    {
        if (!_items.Remove(item))
            return false;

        ItemRemoved?.Invoke(item);
        return true;
    }

    public void RemoveAt(int index)
    {
        var item = _items[index];
        _items.RemoveAt(index);
        ItemRemoved?.Invoke(item);
    }

    public void RemoveRange(int index, int count)
    {
        // Read one by one, so that a range past the end fails with the same error as any other index outside the list.
        List<T> removed = [];
        for (var i = 0; i < count; i++)
            removed.Add(_items[index + i]);

        _items.RemoveRange(index, count);
        foreach (var item in removed)
            ItemRemoved?.Invoke(item);
    }

    public void Clear()
    {
        _items.Clear();
        ListCleared?.Invoke();
    }

    public bool Contains(T item) => _items.Contains(item);

    public int IndexOf(T item) => _items.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _items.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
