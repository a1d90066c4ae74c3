/*
 * Holds what the weak maps have in common, whichever half of an entry is weak: enumeration,
 * copying and the Keys and Values views. A derived map supplies storage, lookups and Entries, and
 * the rest is built on these. Enumeration drops the nulls in Entries, while copying turns them
 * into defaults, so the two can give different numbers of elements. Code that walks the map must
 * therefore not rely on Count for the number of pairs it will see.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>
/// A map whose entries die when the weakly held half of them goes. Dead entries are skipped by enumerations, but they are
/// counted, and copied as defaults, until they are cleaned out.
/// </summary>
public abstract class WeakDictionaryBase<TKey, TValue> : IDictionary<TKey, TValue>
{
    private protected const string KeyNotPresent = "The given key was not present in the dictionary.";

    /// <summary>
    /// Both views are made once and read the map on each call, so a view that a caller keeps
    /// follows later changes.
    /// </summary>
    private readonly ICollection<TKey> _keyColl;
    private readonly ICollection<TValue> _valueColl;

    private protected WeakDictionaryBase()
    {
        // The derived constructor has not run yet, so the views may only store the reference here
        // and must not call into the map.
        _keyColl = new KeyCollection(this);
        _valueColl = new ValueCollection(this);
    }

    public abstract int Count { get; }

    public virtual ICollection<TKey> Keys => _keyColl;

    public virtual ICollection<TValue> Values => _valueColl;

    public virtual bool IsReadOnly => false;

    /// <summary>One element for each stored entry: null for a dead one.</summary>
    private protected abstract IEnumerable<KeyValuePair<TKey, TValue>?> Entries { get; }

    public abstract TValue this[TKey key] { get; set; }

    public abstract void Add(TKey key, TValue value);

    public virtual void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public abstract bool ContainsKey(TKey key);

    public abstract bool Contains(KeyValuePair<TKey, TValue> item);

    public abstract bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value);

    public abstract bool Remove(TKey key);

    public abstract bool Remove(KeyValuePair<TKey, TValue> item);

    public abstract void Clear();

    public virtual void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => CopyTo(array, arrayIndex, pair => pair);

    public virtual IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        // A live pair holds its key and value strongly, so neither can go between this test and
        // the caller's use of the pair.
        foreach (var entry in Entries)
        {
            if (entry is { } live)
                yield return live;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Writes one element per stored entry, dead or not, which keeps the number written in step
    /// with Count. With three entries, the second dead, and index 1, slots 1 to 3 are written and
    /// slot 2 gets what select makes of a default pair.
    /// </summary>
    private void CopyTo<T>(T[] array, int index, Func<KeyValuePair<TKey, TValue>, T> select)
    {
        foreach (var entry in Entries)
            array[index++] = select(entry.GetValueOrDefault());
    }

    private sealed class KeyCollection(WeakDictionaryBase<TKey, TValue> dict) : DerivedCollection<TKey>(KeysRefusal)
    {
        public override int Count => dict.Count;

        /// <summary>
        /// Asks the map's own key lookup, so a key may be contained here although enumeration skips
        /// its dead entry.
        /// </summary>
        public override bool Contains(TKey item) => dict.ContainsKey(item);

        public override void CopyTo(TKey[] array, int arrayIndex) => dict.CopyTo(array, arrayIndex, pair => pair.Key);

        public override IEnumerator<TKey> GetEnumerator() => dict.Select(pair => pair.Key).GetEnumerator();
    }

    private sealed class ValueCollection(WeakDictionaryBase<TKey, TValue> dict) : DerivedCollection<TValue>(ValuesRefusal)
    {
        public override int Count => dict.Count;

        /// <summary>
        /// Scans the live pairs one by one, so the cost grows with the map and the value of a dead
        /// entry is not found.
        /// </summary>
        public override bool Contains(TValue item) => dict.Any(pair => Equals(pair.Value, item));

        public override void CopyTo(TValue[] array, int arrayIndex) => dict.CopyTo(array, arrayIndex, pair => pair.Value);

        public override IEnumerator<TValue> GetEnumerator() => dict.Select(pair => pair.Value).GetEnumerator();
    }
}
