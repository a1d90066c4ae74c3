namespace Kestrel.Pools;

/// <summary>A pooled object that tidies itself when it comes back.</summary>
public interface IPoolable
{
    void OnReturnedToPool();
}

/// <summary>An unbounded main-thread pool for each type, which warns when it seems that nothing is being given back.</summary>
public static class StaticObjectPool<T> where T : class
{
    public const int WARN_ON_CREATE_COUNT_THRESHOLD = 1000;

    private static readonly Queue<T> _pool = [];
    private static int _createdCount;

    /// <summary>Null for a type with no public parameterless constructor.</summary>
    public static T? Get()
    {
        if (_pool.TryDequeue(out var idle))
            return idle;

        if (++_createdCount > WARN_ON_CREATE_COUNT_THRESHOLD)
        {
            Log.Warning(
                $"[{Clock.FrameCount}] StaticObjectPool<{typeof(T).Name}>::Get has created {_createdCount} pool objects. There may be a leak.");
        }

        return StaticObjectPoolHelper.Create<T>();
    }

    public static void Return(T obj)
    {
        if (_pool.Contains(obj))
        {
            Log.Warning("StaticObjectPool::Release called for a list that's already in the pool");
            return;
        }

        (obj as IPoolable)?.OnReturnedToPool();
        _pool.Enqueue(obj);
    }
}

public static class StaticObjectPoolHelper
{
    public static readonly Type[] NO_TYPES = [];
    public static readonly object[] NO_OBJECTS = [];

    public static T? Create<T>() where T : class => (T?)typeof(T).GetConstructor(NO_TYPES)?.Invoke(NO_OBJECTS);
}
