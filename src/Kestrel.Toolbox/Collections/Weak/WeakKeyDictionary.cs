using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>A map that does not keep its keys alive. An entry is tied to the key object that it was first added with.</summary>
public class WeakKeyDictionary<TKey, TValue> : WeakDictionaryBase<TKey, TValue> where TKey : class
{
    // Stored keys are weak references, and lookups pass the plain key.
    private readonly Dictionary<object, TValue> _dict;
    private readonly WeakKeyComparer<TKey> _comparer;

    public WeakKeyDictionary() : this(0)
    {
    }

    public WeakKeyDictionary(IEqualityComparer<TKey>? comparer) : this(0, comparer)
    {
    }

    public WeakKeyDictionary(int capacity) : this(capacity, null)
    {
    }

    public WeakKeyDictionary(int capacity, IEqualityComparer<TKey>? comparer)
    {
        _comparer = new(comparer);
        _dict = new(capacity, _comparer);
    }

    public override int Count => _dict.Count;

    private protected override IEnumerable<KeyValuePair<TKey, TValue>?> Entries =>
        _dict.Select(entry => TargetOf(entry.Key) is { } key ? new(key, entry.Value) : default(KeyValuePair<TKey, TValue>?));

    public override TValue this[TKey key]
    {
        get
        {
            try
            {
                return _dict[key];
            }
            catch (Exception e)
            {
                throw new KeyNotFoundException(KeyNotPresent, e);
            }
        }

        set => _dict[Weaken(key)] = value;
    }

    public override void Add(TKey key, TValue value) => _dict.Add(Weaken(key), value);

    public override bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    /// <summary>The key has to be the very object that is stored.</summary>
    public override bool Contains(KeyValuePair<TKey, TValue> item) =>
        this.Any(pair => ReferenceEquals(pair.Key, item.Key) && Equals(item.Value, pair.Value));

    public override bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dict.TryGetValue(key, out value);

    public override bool Remove(TKey key) => _dict.Remove(key);

    /// <summary>Not offered: remove by key.</summary>
    public override bool Remove(KeyValuePair<TKey, TValue> item) => throw new NotImplementedException();

    public override void Clear() => _dict.Clear();

    /// <summary>Removes the dead entries.</summary>
    public void Clean()
    {
        object[] dead = [.. _dict.Keys.Where(slot => TargetOf(slot) is null)];
        foreach (var slot in dead)
            _dict.Remove(slot);
    }

    private static TKey? TargetOf(object slot) => ((WeakKeyReference<TKey>)slot).Target;

    private WeakKeyReference<TKey> Weaken(TKey key) => new(key ?? throw new ArgumentNullException(nameof(key)), _comparer);
}
