using Kestrel.Utils;

namespace Kestrel.Collections;

/// <summary>A borrowed set.</summary>
public class TempHashSet<T> : HashSet<T>, ITempCollection<T>
{
    private static readonly ObjectCachePool<TempHashSet<T>> _pool = new(-1, () => []);

    public static TempHashSet<T> GetSet() => _pool.GetInstance();

    public static TempHashSet<T> GetSet(IEnumerable<T> e)
    {
        var set = GetSet();
        set.AddRange(e);
        return set;
    }

    public virtual void Dispose()
    {
        Clear();
        _pool.Release(this);
    }
}
