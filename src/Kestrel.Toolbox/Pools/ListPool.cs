namespace Kestrel.Pools;

/// <summary>Makes a <typeparamref name="T"/> from an <typeparamref name="F"/>.</summary>
public delegate T MapDelegate<out T, in F>(F from);

/// <summary>Lends lists on the main thread, and keeps every one that comes back.</summary>
public static class ListPool<T>
{
    private static readonly Queue<ListPoolList<T>> _pool = [];

    public static ListPoolList<T> Get(ICollection<T>? copyFrom = null)
    {
        var list = _pool.TryDequeue(out var idle) ? idle : new ListPoolList<T>();
        list.Clear();
        if (copyFrom is not null)
            list.AddRange(copyFrom);

        return list;
    }

    public static ListPoolList<T> Map<F>(ICollection<F> mapFrom, MapDelegate<T, F> mapFunc)
    {
        var list = Get();
        foreach (var item in mapFrom)
            list.Add(mapFunc(item));

        return list;
    }

    public static void Return(ListPoolList<T> list)
    {
        if (_pool.Contains(list))
        {
            Log.Warning("ListPool::Release called for a list that's already in the pool");
            return;
        }

        list.Clear();
        _pool.Enqueue(list);
    }
}

/// <summary>A list that goes back to its <see cref="ListPool{T}"/> when disposed.</summary>
public class ListPoolList<T> : List<T>, IDisposable
{
    internal ListPoolList()
    {
    }

    public virtual void Dispose() => ListPool<T>.Return(this);
}
