namespace Kestrel.Pools;

/// <summary>Lends dictionaries on the main thread, and keeps every one that comes back.</summary>
public static class DictionaryPool<K, V> where K : notnull
{
    private static readonly Queue<PooledDictionary<K, V>> _pool = [];

    public static PooledDictionary<K, V> Get(IDictionary<K, V>? copyFrom = null)
    {
        var dictionary = _pool.TryDequeue(out var idle) ? idle : new PooledDictionary<K, V>();
        dictionary.Clear();
        if (copyFrom is null)
            return dictionary;

        foreach (var (key, value) in copyFrom)
            dictionary[key] = value;

        return dictionary;
    }

    public static void Return(PooledDictionary<K, V> d)
    {
        if (_pool.Contains(d))
            return;

        d.Clear();
        _pool.Enqueue(d);
    }
}

/// <summary>A dictionary that goes back to its <see cref="DictionaryPool{K, V}"/> when disposed.</summary>
public class PooledDictionary<K, V> : Dictionary<K, V>, IDisposable where K : notnull
{
    internal PooledDictionary()
    {
    }

    public virtual void Dispose() => DictionaryPool<K, V>.Return(this);
}
