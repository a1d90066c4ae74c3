using System.Runtime.CompilerServices;
using Kestrel.Utils;

namespace Kestrel.Collections;

/// <summary>A borrowed list. One that has stopped needing its room gives it up, over several returns.</summary>
public class TempList<T> : List<T>, ITempCollection<T>
{
    public const int MAX_SIZE_INBYTES = 1024;
    private const int SmallestShare = 4;

    private static readonly ObjectCachePool<TempList<T>> _pool = new(-1, () => []);

    private readonly int _maxCapacityOnRelease =
        MAX_SIZE_INBYTES / (typeof(T).IsValueType && !typeof(T).IsEnum ? Unsafe.SizeOf<T>() : sizeof(int));

    private int _version = 1;

    public TempList()
    {
    }

    public TempList(IEnumerable<T> e) : base(e)
    {
    }

    public TempList(int count) : base(count)
    {
    }

    public static TempList<T> GetList() => _pool.GetInstance();

    public static TempList<T> GetList(IEnumerable<T> e)
    {
        if (!_pool.TryGetInstance(out var list))
            return new TempList<T>(e);

        ArrayUtil.AddRange(list, e);
        return list;
    }

    public static TempList<T> GetList(int count)
    {
        if (!_pool.TryGetInstance(out var list))
            return new TempList<T>(count);

        list.Capacity = Math.Max(list.Capacity, count);
        return list;
    }

    public virtual void Dispose()
    {
        Clear();
        var limit = _maxCapacityOnRelease / _version;
        _version = Capacity > limit ? 1 : Math.Min(_version + 1, SmallestShare);
        Capacity = Math.Min(Capacity, limit);
        _pool.Release(this);
    }
}
