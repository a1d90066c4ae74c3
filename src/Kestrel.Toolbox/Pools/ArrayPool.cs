using System.Runtime.InteropServices;

namespace Kestrel.Pools;

/// <summary>Lends cleared arrays of exactly the length asked for, on the main thread.</summary>
public static class ArrayPool<T>
{
    private static readonly Dictionary<int, Queue<ArrayPoolArray<T>>> _pools = [];

    public static ArrayPoolArray<T> Get(int size) => GetPool(size).TryDequeue(out var idle) ? idle : new ArrayPoolArray<T>(new T[size]);

    public static ArrayPoolArray<T> GetCopy(ICollection<T> copyFrom)
    {
        var copy = Get(copyFrom.Count);
        copyFrom.CopyTo(copy.array, 0);
        return copy;
    }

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
public sealed class ArrayPoolArray<T>(T[] wrapped) : IDisposable
{
    public T[] array { get; } = wrapped;

    public void Dispose() => ArrayPool<T>.Return(this);
}
