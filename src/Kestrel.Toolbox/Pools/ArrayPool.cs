using System.Runtime.InteropServices;

namespace Kestrel.Pools;

/// <summary>Lends cleared arrays of exactly the length asked for, on the main thread.</summary>
public static class ArrayPool<T>
{
    private static readonly Dictionary<int, Queue<ArrayPoolArray<T>>> _pools = [];

    public static ArrayPoolArray<T> Get(int size) => GetPool(size).TryDequeue(out var idle) ? idle : new ArrayPoolArray<T>(new T[size]);

    public static ArrayPoolArray<T> GetCopy(T[] copyFrom)
    {
        var copy = Get(copyFrom.Length);
        copyFrom.CopyTo(copy.array, 0);
        return copy;
    }

    /// <summary>In the order the collection walks, which need not be the order its own copy would give.</summary>
    public static ArrayPoolArray<T> GetCopy(ICollection<T> copyFrom) => copyFrom is T[] array ? GetCopy(array) : Map(copyFrom, static item => item);

    public static ArrayPoolArray<T> Map<F>(ICollection<F> mapFrom, MapDelegate<T, F> mapFunc)
    {
        var result = Get(mapFrom.Count);
        var index = 0;
        foreach (var item in mapFrom)
            result.array[index++] = mapFunc(item);

        return result;
    }

    public static void Return(ArrayPoolArray<T> a)
    {
        var pool = GetPool(a.array.Length);
        foreach (var idle in pool)
        {
            if (idle.array == a.array)
            {
                Log.Warning("ArrayPool::Release called for an array that's already in the pool");
                return;
            }
        }

        Array.Clear(a.array);
        pool.Enqueue(a);
    }

    internal static Queue<ArrayPoolArray<T>> GetPool(int size) => CollectionsMarshal.GetValueRefOrAddDefault(_pools, size, out _) ??= [];
}

/// <summary>An array that goes to its <see cref="ArrayPool{T}"/> when disposed.</summary>
public class ArrayPoolArray<T>(T[] wrapped) : IDisposable
{
    public readonly T[] array = wrapped;

    public virtual void Dispose() => ArrayPool<T>.Return(this);
}
