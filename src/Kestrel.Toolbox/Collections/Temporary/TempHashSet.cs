using Kestrel.Utils;

namespace Kestrel.Collections;

/// <summary>A borrowed set.</summary>
public class TempHashSet<T> : HashSet<T>, ITempCollection<T>
{
    private static readonly ObjectCachePool<TempHashSet<T>> _pool = new(-1, () => []);

    public TempHashSet()
    {
    }

    public TempHashSet(IEnumerable<T> e) : base(e)
    {
    }

    public static TempHashSet<T> GetSet() => _pool.GetInstance();

    public static TempHashSet<T> GetSet(IEnumerable<T> e)
    {
        if (!_pool.TryGetInstance(out var set))
            return new TempHashSet<T>(e);

        set.AddRange(e);
        return set;
    }

    public virtual void Dispose()
    {
        Clear();
        _pool.Release(this);
    }
}
