using System.Text;

namespace Kestrel.Pools;

/// <summary>Lends empty string builders on the main thread.</summary>
public static class StringBuilderPool
{
    private static readonly Queue<StringBuilder> _pool = [];

    public static StringBuilder Get() => _pool.TryDequeue(out var idle) ? idle : new StringBuilder();

    public static void Return(StringBuilder b)
    {
        if (_pool.Contains(b))
            Log.Warning("StringBuilderPool::Release called for an object that's already in the pool");
        else
            _pool.Enqueue(b.Clear());
    }
}

/// <summary>A string builder borrowed for a <c>using</c> block on the main thread.</summary>
public sealed class PooledStringBuilder : IDisposable, IPoolable
{
    private readonly StringBuilder _stringBuilder = new();

    public StringBuilder stringBuilder => _stringBuilder;

    public static PooledStringBuilder Get() => StaticObjectPool<PooledStringBuilder>.Get()!;

    public void Dispose() => StaticObjectPool<PooledStringBuilder>.Return(this);

    public void OnReturnedToPool() => stringBuilder.Clear();
}
