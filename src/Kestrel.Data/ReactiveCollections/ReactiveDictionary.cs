/*
 * Stores its entries in a plain list and finds keys by scanning it, which keeps write order at the
 * cost of lookups that slow as it grows. Reads, writes and removals by key go through Find.
 * Changes are made to the list first and announced afterwards, so a subscriber that reads the
 * dictionary sees the new state.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.ReactiveCollections;

/// <summary>
/// A small map that tells its subscribers about every change. Entries keep the order in which they were last written,
/// and a missing key is never an error.
/// </summary>
public class ReactiveDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    [Stored] private List<ReactivePair> _entries = [];

    public event Action<TKey, TValue>? ItemAdded;
    public event Action<TKey>? ItemRemoved;
    public event Action? ItemsCleared;

    /// <summary>Raised with the key, the old value and the new value.</summary>
    public event Action<TKey, TValue, TValue>? ValueChanged;

    public int Count => _entries.Count;
    public bool IsReadOnly => false;
    /// <summary>
    /// Builds a new list on each call, so changing the result leaves the dictionary as it was.
    /// </summary>
    public ICollection<TKey> Keys => _entries.ConvertAll(entry => entry.Key);
    public ICollection<TValue> Values => _entries.ConvertAll(entry => entry.Value);

    public TValue this[TKey key]
    {
        // A missing key and a stored default value look the same here; TryGetValue tells them
        // apart.
        get => TryGetValue(key, out var value) ? value : default!;
        set
        {
            if (Find(key) is not { } entry)
            {
                Add(key, value);
                return;
            }

            // Writing an equal value raises nothing and leaves the entry where it is in the order.
            if (EqualityComparer<TValue>.Default.Equals(entry.Value, value))
                return;

            // The entry is replaced, not altered, so its old value is still at hand for the event
            // and the key moves to the end. From a=1, b=2, setting a to 3 gives b=2, a=3 and
            // raises ValueChanged with a, 1, 3, but neither ItemRemoved nor ItemAdded.
            _entries.Remove(entry);
            _entries.Add(new ReactivePair(entry.Key, value));
            ValueChanged?.Invoke(entry.Key, entry.Value, value);
        }
    }

    /// <summary>Does nothing when the key is already present.</summary>
    public void Add(TKey key, TValue value)
    {
        if (ContainsKey(key))
            return;

        _entries.Add(new ReactivePair(key, value));
        ItemAdded?.Invoke(key, value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(TKey key)
    {
        if (Find(key) is not { } entry)
            return false;

        _entries.Remove(entry);
        ItemRemoved?.Invoke(key);
        return true;
    }

    /// <summary>Removes the pair's key, whatever value it holds.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    /// <summary>
    /// Raises ItemsCleared even when already empty, and no ItemRemoved for the entries dropped, so
    /// subscribers that track items need both events.
    /// </summary>
    public void Clear()
    {
        _entries.Clear();
        ItemsCleared?.Invoke();
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var entry = Find(key);
        value = entry is null ? default : entry.Value;
        // Judged by the entry and not its value, so a key that holds null still counts as found.
        return entry is not null;
    }

    public bool ContainsKey(TKey key) => Find(key) is not null;

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        Find(item.Key) is { } entry && EqualityComparer<TValue>.Default.Equals(entry.Value, item.Value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        ConvertReactivePairsToKeyValuePairs(_entries).CopyTo(array, arrayIndex);

    /// <summary>Walks a snapshot, so the dictionary may be changed meanwhile.</summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() =>
        ConvertReactivePairsToKeyValuePairs(_entries).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static List<KeyValuePair<TKey, TValue>> ConvertReactivePairsToKeyValuePairs(List<ReactivePair> pairs) =>
        pairs.ConvertAll(pair => pair.ToKeyValuePair());

    /// <summary>
    /// Returns the first match, or null when there is none. Add refuses duplicates, but if stored
    /// content holds a key twice, the earlier entry hides the later one.
    /// </summary>
    private ReactivePair? Find(TKey key)
    {
        foreach (var entry in _entries)
        {
            if (EqualityComparer<TKey>.Default.Equals(entry.Key, key))
                return entry;
        }

        return null;
    }

    /// <summary>One entry, in a form that can be authored.</summary>
    public sealed class ReactivePair
    {
        [Stored] private TKey _key = default!;
        [Stored] private TValue _value = default!;

        public ReactivePair(TKey key, TValue value) : this(KeyValuePair.Create(key, value)) { }

        public ReactivePair(KeyValuePair<TKey, TValue> pair) => FromKeyValuePair(pair);

        private ReactivePair() { }

        public TKey Key => _key;
        public TValue Value => _value;

        public KeyValuePair<TKey, TValue> ToKeyValuePair() => new(_key, _value);

        public void FromKeyValuePair(KeyValuePair<TKey, TValue> pair) => (_key, _value) = pair;
    }
}
