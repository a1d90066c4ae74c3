/*
 * Two dictionaries hold the same pairs, one keyed by each side, and a write must change both.
 * Reverse is a second instance over the same two dictionaries with their roles swapped, so a
 * change through either is seen at once in both and nothing is copied. Reads and enumeration use
 * the dictionary keyed by this side. The untyped interface members read from that dictionary too,
 * but send their writes through the typed members so that the other side follows.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>A one-to-one map that can be read and written from either side.</summary>
public class BiDictionary<TFirst, TSecond> : IDictionary<TFirst, TSecond>, IDictionary
    where TFirst : notnull
    where TSecond : notnull
{
    private readonly Dictionary<TFirst, TSecond> _firstToSecond;
    private readonly Dictionary<TSecond, TFirst> _secondToFirst;
    private readonly IDictionary<TSecond, TFirst> _reverseDictionary;

    public BiDictionary()
    {
        (_firstToSecond, _secondToFirst) = ([], []);
        // The private constructor links the view back to this instance, so Reverse.Reverse is the
        // original object.
        _reverseDictionary = new BiDictionary<TSecond, TFirst>(this);
    }

    private BiDictionary(BiDictionary<TSecond, TFirst> owner)
    {
        (_firstToSecond, _secondToFirst) = (owner._secondToFirst, owner._firstToSecond);
        // Taking the owner instead of making another view is what stops the two constructors from
        // calling each other without end.
        _reverseDictionary = owner;
    }

    /// <summary>The same pairs, from the other side.</summary>
    public IDictionary<TSecond, TFirst> Reverse => _reverseDictionary;

    public int Count => _firstToSecond.Count;

    public bool IsReadOnly => false;

    public ICollection<TFirst> Keys => _firstToSecond.Keys;

    public ICollection<TSecond> Values => _firstToSecond.Values;

    ICollection IDictionary.Keys => Untyped.Keys;

    ICollection IDictionary.Values => Untyped.Values;

    bool IDictionary.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => Untyped.SyncRoot;

    private IDictionary Untyped => _firstToSecond;

    private ICollection<KeyValuePair<TFirst, TSecond>> Pairs => _firstToSecond;

    /// <summary>
    /// Writing displaces the pair that had the key and the pair that had the value: a write that displaced nothing would
    /// leave a stale pair on the other side, and the two sides would no longer agree.
    /// </summary>
    public TSecond this[TFirst key]
    {
        get => _firstToSecond[key];
        set
        {
            // Nulls are refused before the removals below, so a bad argument costs no existing
            // pair.
            CheckNotNull(key, value);
            // With pairs 1-a and 2-b, writing b under 1 drops 2-b here and 1-a on the next line,
            // then adds 1-b, which leaves one pair.
            Reverse.Remove(value);
            Remove(key);
            Add(key, value);
        }
    }

    object? IDictionary.this[object key]
    {
        // Reading a key that is missing or of another type gives null here, while the typed
        // indexer throws for a missing key.
        get => Untyped[key];
        set => this[Typed<TFirst>(key, nameof(key))] = Typed<TSecond>(value, nameof(value));
    }

    public void Add(TFirst key, TSecond value)
    {
        CheckNotNull(key, value);
        // Refused before either side is written, so a clash with the other side leaves no half-added pair behind.
        if (_secondToFirst.ContainsKey(value))
            throw new ArgumentException($"An item with the same key has already been added. Key: {value}");

        // A duplicate key throws on this line, before the other side is touched.
        _firstToSecond.Add(key, value);
        _secondToFirst.Add(value, key);
    }

    public void Add(KeyValuePair<TFirst, TSecond> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TFirst key) => _firstToSecond.ContainsKey(key);

    public bool Contains(KeyValuePair<TFirst, TSecond> item) => Pairs.Contains(item);

    public bool TryGetValue(TFirst key, [MaybeNullWhen(false)] out TSecond value) => _firstToSecond.TryGetValue(key, out value);

    /// <summary>
    /// The value is looked up first because it is the key to remove on the other side. A missing
    /// key gives false and changes nothing.
    /// </summary>
    public bool Remove(TFirst key) =>
        TryGetValue(key, out var value) && _firstToSecond.RemoveStrictly(key) && _secondToFirst.RemoveStrictly(value);

    /// <summary>
    /// Both halves must match: with 1-a stored, removing the pair 1-b returns false and keeps 1-a.
    /// </summary>
    public bool Remove(KeyValuePair<TFirst, TSecond> item) => Contains(item) && Remove(item.Key);

    public void Clear()
    {
        // Both dictionaries are emptied in place rather than replaced, because the reverse view
        // holds the same two instances.
        _firstToSecond.ClearStrictly();
        _secondToFirst.ClearStrictly();
    }

    public void CopyTo(KeyValuePair<TFirst, TSecond>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TFirst, TSecond>> GetEnumerator() => _firstToSecond.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    IDictionaryEnumerator IDictionary.GetEnumerator() => Untyped.GetEnumerator();

    void IDictionary.Add(object key, object? value) => Add(Typed<TFirst>(key, nameof(key)), Typed<TSecond>(value, nameof(value)));

    bool IDictionary.Contains(object key) => Untyped.Contains(key);

    void IDictionary.Remove(object key)
    {
        // Contains is false for a key of another type, so the cast is reached only with a TFirst
        // and a foreign key is ignored.
        if (Untyped.Contains(key))
            Remove((TFirst)key);
    }

    void ICollection.CopyTo(Array array, int index) => Untyped.CopyTo(array, index);

    private static void CheckNotNull(TFirst key, TSecond value)
    {
        // When both are null, the key is the one named.
        if (key is null || value is null)
            throw new ArgumentNullException(key is null ? nameof(key) : nameof(value));
    }

    /// <summary>
    /// Untyped arguments are turned into typed ones here, so a null or a wrong type is reported
    /// under the caller's parameter name instead of as a failed cast.
    /// </summary>
    private static T Typed<T>(object? argument, string paramName) => argument switch
    {
        T typed => typed,
        null => throw new ArgumentNullException(paramName),
        _ => throw new ArgumentException($"\"{argument}\" is not of type {typeof(T).Name}.", paramName),
    };
}
