namespace Kestrel.Collections;

/// <summary>Weakly held values, found by the hash of their keys.</summary>
public class WeakValueDictionary<TKey, TValue>(int capacity, IEqualityComparer<TKey>? comparer)
    : WeakValueDictionaryBase<TKey, TValue>(new Dictionary<TKey, WeakReference<TValue>>(capacity, comparer), comparer)
    where TKey : notnull
    where TValue : class
{
    public WeakValueDictionary() : this(0, null)
    {
    }

    public WeakValueDictionary(int capacity) : this(capacity, null)
    {
    }

    public WeakValueDictionary(IEqualityComparer<TKey>? comparer) : this(0, comparer)
    {
    }
}

/// <summary>Weakly held values, in the order of their keys.</summary>
public class WeakValueSortedDictionary<TKey, TValue>(IComparer<TKey>? comparer)
    : WeakValueDictionaryBase<TKey, TValue>(new SortedDictionary<TKey, WeakReference<TValue>>(comparer), null)
    where TKey : notnull
    where TValue : class
{
    public WeakValueSortedDictionary() : this(null)
    {
    }
}
