/*
 * Wraps a Dictionary so that its pairs can pass through storage as two parallel arrays.
 * OnBeforeWrite copies keys and values into _keys and _values; OnAfterRead fills the dictionary
 * from them and then drops both arrays. The other members work on the dictionary alone and reach
 * it through Map, since _dict may still be null. Setting, removing and clearing use the
 * StrictEdits extensions, so that these edits also end a running enumeration.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>What all storable dictionaries have in common, whatever their keys and values.</summary>
public abstract class DrawableDictionary;

/// <summary>A dictionary that can be a stored field. Its stored form is two arrays, paired by index.</summary>
public class SerializableDictionaryBase<TKey, TValue>(IEqualityComparer<TKey>? comparer)
    : DrawableDictionary, IDictionary<TKey, TValue>, IStorageCallbacks
    where TKey : notnull
{
    private Dictionary<TKey, TValue>? _dict = new(comparer);
    [Stored] private TKey[]? _keys;
    [Stored] private TValue[]? _values;

    public SerializableDictionaryBase() : this(null)
    {
    }

    public int Count => Map.Count;

    public ICollection<TKey> Keys => Map.Keys;

    public ICollection<TValue> Values => Map.Values;

    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    // A derived type with no parameterless constructor is made without running any.
    private Dictionary<TKey, TValue> Map => _dict ??= [];

    private ICollection<KeyValuePair<TKey, TValue>> Pairs => Map;

    public TValue this[TKey key]
    {
        get => Map[key];
        set => Map.SetStrictly(key, value);
    }

    public void Add(TKey key, TValue value) => Map.Add(key, value);

    public bool ContainsKey(TKey key) => Map.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Map.TryGetValue(key, out value);

    public bool Remove(TKey key) => Map.RemoveStrictly(key);

    public void Clear() => Map.ClearStrictly();

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => Map.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    /// <summary>
    /// Contains compares the value as well, so a pair whose key is present with a different value
    /// is left in place.
    /// </summary>
    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) =>
        Pairs.Contains(item) && Remove(item.Key);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        Pairs.CopyTo(array, arrayIndex);

    void IStorageCallbacks.OnBeforeWrite()
    {
        // Keys and Values of an unchanged dictionary enumerate in the same order, which is what
        // makes index i mean the same pair in both arrays. Nothing may edit the dictionary between
        // these two lines.
        _keys = Count > 0 ? [.. Keys] : null;
        _values = Count > 0 ? [.. Values] : null;
    }

    void IStorageCallbacks.OnAfterRead()
    {
        if (_keys is not null && _values is not null)
        {
            Clear();
            for (var i = 0; i < _keys.Length; i++)
            {
                // A dictionary cannot hold a null key, so such a pair is skipped, and a key
                // without a value gets the default. Keys a, null, b with values 1, 2 give a = 1
                // and b = default. For a repeated key the last value wins, because the indexer
                // overwrites where Add would throw.
                if (_keys[i] is not null)
                    Map[_keys[i]] = i < _values.Length ? _values[i] : default!;
            }
        }

        (_keys, _values) = (null, null);
    }
}
