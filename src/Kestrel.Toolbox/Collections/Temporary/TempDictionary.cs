using Kestrel.Utils;

namespace Kestrel.Collections;

/// <summary>A borrowed dictionary.</summary>
public class TempDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ITempCollection<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private static readonly ObjectCachePool<TempDictionary<TKey, TValue>> _pool = new(-1, () => []);

    public TempDictionary()
    {
    }

    public TempDictionary(IDictionary<TKey, TValue> dict) : base(dict)
    {
    }

    public static TempDictionary<TKey, TValue> GetDict() => _pool.GetInstance();

    public static TempDictionary<TKey, TValue> GetDict(IDictionary<TKey, TValue> dict)
    {
        if (!_pool.TryGetInstance(out var copy))
            return new TempDictionary<TKey, TValue>(dict);

        copy.AddRange(dict);
        return copy;
    }

    public virtual void Dispose()
    {
        Clear();
        _pool.Release(this);
    }
}
