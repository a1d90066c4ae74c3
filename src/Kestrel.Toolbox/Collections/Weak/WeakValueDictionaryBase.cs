/*
 * Wraps a dictionary of weak references that the derived class chooses, hashed or sorted, and
 * gives it the behaviour of a map of plain values. Writes wrap the value with Create, and reads
 * unwrap it again. TryGetTarget separates a stored null from a collected value, and Entries and
 * TryGetValue rest on that. Dead entries keep their keys until Clean, Remove, Clear or a new value
 * for the key.
 */
namespace Kestrel.Collections;

/// <summary>
/// A map that does not keep its values alive. The key of a dead entry is still contained and reads as null. A stored null is
/// a live entry.
/// </summary>
public abstract class WeakValueDictionaryBase<TKey, TValue> : WeakDictionaryBase<TKey, TValue?>
    where TKey : notnull
    where TValue : class
{
    private readonly IDictionary<TKey, WeakReference<TValue>> _dict;
    private readonly IEqualityComparer<TKey> _pairKeyComparer;

    private protected WeakValueDictionaryBase(IDictionary<TKey, WeakReference<TValue>> dict, IEqualityComparer<TKey>? comparer)
    {
        _dict = dict;
        // Used only when a whole pair is looked for, since that scans the entries instead of
        // asking the dictionary.
        _pairKeyComparer = comparer ?? EqualityComparer<TKey>.Default;
    }

    public override int Count => _dict.Count;

    private protected override IEnumerable<KeyValuePair<TKey, TValue?>?> Entries => _dict.Select(entry =>
        entry.Value.TryGetTarget(out var value) ? new(entry.Key, value) : default(KeyValuePair<TKey, TValue?>?));

    public override TValue? this[TKey key]
    {
        // Only a missing key throws. A dead entry and a stored null both read as null here;
        // TryGetValue tells them apart.
        get => (Find(key) ?? throw new KeyNotFoundException(KeyNotPresent)).Target;
        set => _dict[key] = WeakReference<TValue>.Create(value);
    }

    public override void Add(TKey key, TValue? value) => _dict.Add(key, WeakReference<TValue>.Create(value));

    public override bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    /// <summary>The value has to be the very object that is stored.</summary>
    public override bool Contains(KeyValuePair<TKey, TValue?> item) =>
        this.Any(pair => _pairKeyComparer.Equals(pair.Key, item.Key) && ReferenceEquals(pair.Value, item.Value));

    /// <summary>
    /// False for a missing key and for a dead entry, even though ContainsKey is true for the
    /// latter. A stored null gives true with a null value.
    /// </summary>
    public override bool TryGetValue(TKey key, out TValue? value)
    {
        value = null;
        return _dict.TryGetValue(key, out var reference) && reference.TryGetTarget(out value);
    }

    public override bool Remove(TKey key) => _dict.Remove(key);

    /// <summary>
    /// Contains sees live entries only, so a dead one cannot be removed this way.
    /// </summary>
    public override bool Remove(KeyValuePair<TKey, TValue?> item) => Contains(item) && Remove(item.Key);

    public override void Clear() => _dict.Clear();

    /// <summary>Removes the dead entries.</summary>
    public void Clean()
    {
        // The list is completed before the first removal, because removing from a sorted
        // dictionary while enumerating it throws. Stored nulls report themselves alive and stay.
        foreach (var (key, _) in _dict.Where(entry => !entry.Value.IsAlive).ToList())
            _dict.Remove(key);
    }

    private WeakReference<TValue>? Find(TKey key)
    {
        // Tested outside the try block, so a null key surfaces as ArgumentNullException and is not
        // wrapped like a failure inside the lookup.
        if (key is null)
            throw new ArgumentNullException(nameof(key));

        try
        {
            return _dict.TryGetValue(key, out var reference) ? reference : null;
        }
        catch (Exception e)
        {
            throw new KeyNotFoundException("The given key resulted in corrupted information.", e);
        }
    }
}
