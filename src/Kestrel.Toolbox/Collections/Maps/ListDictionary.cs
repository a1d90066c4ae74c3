/*
 * Maps each key to a list of values on top of one Dictionary. A list is made by _listConstructor,
 * either empty through AddKey or for a first value through Add, and taking values out leaves the
 * key behind until Purge, Remove or Clear drops it. ListCollection holds no data of its own but
 * reads the same _dict through its owner. The interface members that would put in a whole list or
 * take out a pair throw, so a list enters _dict only by way of the constructor delegate.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>A list of values under each key. The lists handed out are the live ones, and an empty one stays until purged.</summary>
public class ListDictionary<TKey, TValue> : IDictionary<TKey, IList<TValue>> where TKey : notnull
{
    private const string Refusal = "Mutating ListDictionary IList entry directly is not supported.";

    private readonly Dictionary<TKey, IList<TValue>> _dict = [];
    private readonly Func<IList<TValue>> _listConstructor;
    private readonly ListCollection _listRedirectColl;

    public ListDictionary() : this(null)
    {
    }

    public ListDictionary(Func<IList<TValue>>? listConstructor)
    {
        _listConstructor = listConstructor ?? DefaultListConstructor;
        _listRedirectColl = new(this);
    }

    /// <summary>The number of keys.</summary>
    public int Count => _dict.Count;

    public ICollection<TKey> Keys => _dict.Keys;

    public ListCollection Lists => _listRedirectColl;

    ICollection<IList<TValue>> IDictionary<TKey, IList<TValue>>.Values => Lists;

    bool ICollection<KeyValuePair<TKey, IList<TValue>>>.IsReadOnly => true;

    /// <summary>
    /// An unknown key throws KeyNotFoundException. The setter passes the same check as the getter,
    /// so it replaces a value but cannot append one or create a key.
    /// </summary>
    public TValue this[TKey key, int index]
    {
        get => ListReaching(key, index)[index];
        set => ListReaching(key, index)[index] = value;
    }

    IList<TValue> IDictionary<TKey, IList<TValue>>.this[TKey key]
    {
        get => _dict[key];
        set => throw new NotImplementedException(Refusal);
    }

    public void AddKey(TKey key)
    {
        // A key that is present keeps its list; without the test, Dictionary.Add would throw on
        // the duplicate.
        if (!ContainsKey(key))
            _dict.Add(key, _listConstructor());
    }

    public void Add(TKey key, TValue value)
    {
        // The value goes into the list before the list goes into the dictionary, so a new key is
        // not left behind if list.Add throws. For a known key the last step stores the same list
        // again.
        var list = _dict.GetValueOrDefault(key) ?? _listConstructor();
        list.Add(value);
        _dict[key] = list;
    }

    public bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out IList<TValue> value) => _dict.TryGetValue(key, out value);

    public bool Remove(TKey key) => _dict.Remove(key);

    /// <summary>
    /// An unknown key gives null on the left, which becomes false, the same answer as for a value
    /// that the list lacks.
    /// </summary>
    public bool Remove(TKey key, TValue value) => _dict.GetValueOrDefault(key)?.Remove(value) ?? false;

    public void Clear() => _dict.Clear();

    /// <summary>Removes every key that has no values.</summary>
    public void Purge()
    {
        // Removing keys during this walk works because Dictionary.Remove leaves a running
        // enumeration valid; adding a key here would make the next step throw.
        foreach (var key in _dict.Keys)
            Purge(key);
    }

    /// <summary>
    /// An unknown key gives null, which passes the test, and then Remove returns false. True
    /// therefore means that an empty list was really taken out.
    /// </summary>
    public bool Purge(TKey key) => _dict.GetValueOrDefault(key) is not { Count: > 0 } && _dict.Remove(key);

    /// <summary>
    /// Evaluated lazily: the lists are read while the result is walked, so edits made before that
    /// show up in it.
    /// </summary>
    public IEnumerable<TValue> GetValues() => _dict.Values.SelectMany(list => list);

    public IEnumerable<TValue> GetValues(TKey key) => _dict[key];

    public IEnumerator<KeyValuePair<TKey, IList<TValue>>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IDictionary<TKey, IList<TValue>>.Add(TKey key, IList<TValue> value) => throw new NotImplementedException(Refusal);

    void ICollection<KeyValuePair<TKey, IList<TValue>>>.Add(KeyValuePair<TKey, IList<TValue>> item) =>
        throw new NotImplementedException(Refusal);

    bool ICollection<KeyValuePair<TKey, IList<TValue>>>.Remove(KeyValuePair<TKey, IList<TValue>> item) =>
        throw new NotImplementedException(Refusal);

    /// <summary>
    /// Lists are compared by reference, so another list with equal values does not count as
    /// contained.
    /// </summary>
    bool ICollection<KeyValuePair<TKey, IList<TValue>>>.Contains(KeyValuePair<TKey, IList<TValue>> item) =>
        TryGetValue(item.Key, out var list) && ReferenceEquals(list, item.Value);

    void ICollection<KeyValuePair<TKey, IList<TValue>>>.CopyTo(KeyValuePair<TKey, IList<TValue>>[] array, int arrayIndex) =>
        ((ICollection)_dict).CopyTo(array, arrayIndex);

    public static IList<TValue> DefaultListConstructor() => [];

    /// <summary>
    /// The index is tested here and not left to the list, so a bad one gives the same exception
    /// whatever kind of IList the constructor delegate returns.
    /// </summary>
    private IList<TValue> ListReaching(TKey key, int index) =>
        _dict[key] is var list && index >= 0 && index < list.Count ? list : throw new IndexOutOfRangeException();

    /// <summary>The lists, by key and in the order of the keys.</summary>
    public class ListCollection(ListDictionary<TKey, TValue> listDict) : DerivedCollection<IList<TValue>>(ValuesRefusal)
    {
        private readonly ListDictionary<TKey, TValue> _listDict = listDict;

        public override int Count => _listDict.Count;

        public IList<TValue> this[TKey key] => _listDict._dict[key];

        public bool TryGetList(TKey key, [MaybeNullWhen(false)] out IList<TValue> lst) => _listDict.TryGetValue(key, out lst);

        public override bool Contains(IList<TValue> item) => _listDict._dict.Values.Any(list => ReferenceEquals(list, item));

        public override void CopyTo(IList<TValue>[] array, int arrayIndex) => _listDict._dict.Values.CopyTo(array, arrayIndex);

        public override IEnumerator<IList<TValue>> GetEnumerator() => _listDict._dict.Values.GetEnumerator();
    }
}
