using System.Diagnostics.CodeAnalysis;
using Kestrel.Utils;

namespace Kestrel.Collections;

/// <summary>A pool for any thread. Objects are made and reset outside its lock, and it does not know which are lent.</summary>
public class ObjectCachePool<T> : ICachePool<T>
    where T : class
{
    private readonly HashSet<T> _inactive = [];
    private int _cacheSize;
    private readonly Func<T> _constructorDelegate;
    private readonly Action<T>? _resetObjectDelegate;
    private bool _resetOnGet;

    public ObjectCachePool(int cacheSize) : this(cacheSize, null, null, false)
    {
    }

    public ObjectCachePool(int cacheSize, Func<T>? constructorDelegate) : this(cacheSize, constructorDelegate, null, false)
    {
    }

    public ObjectCachePool(int cacheSize, Func<T>? constructorDelegate, Action<T>? resetObjectDelegate)
        : this(cacheSize, constructorDelegate, resetObjectDelegate, false)
    {
    }

    public ObjectCachePool(int cacheSize, Func<T>? constructorDelegate, Action<T>? resetObjectDelegate, bool resetOnGet)
    {
        _cacheSize = cacheSize;
        _constructorDelegate = constructorDelegate ?? SimpleConstructor;
        _resetObjectDelegate = resetObjectDelegate;
        _resetOnGet = resetOnGet;
    }

    /// <summary>The most idle objects; below 1 it is 1,024.</summary>
    public int CacheSize
    {
        get => _cacheSize;
        set => _cacheSize = value;
    }

    /// <summary>Reset objects as they are lent instead of as they come back.</summary>
    public bool ResetOnGet
    {
        get => _resetOnGet;
        set => _resetOnGet = value;
    }

    public int InactiveCount => _inactive.Count;

    private bool HasRoom => InactiveCount < CacheLimit.For(CacheSize);

    public T GetInstance() => TryGetInstance(out var result) ? result : _constructorDelegate();

    /// <summary>Lends an idle object, but never makes one.</summary>
    public bool TryGetInstance([NotNullWhen(true)] out T? result)
    {
        lock (_inactive)
            result = _inactive.Count > 0 ? _inactive.Pop() : null;

        if (result is not null && ResetOnGet)
            _resetObjectDelegate?.Invoke(result);

        return result is not null;
    }

    /// <summary>False when the pool is full, and the object stays the caller's.</summary>
    public bool Release(T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (!ResetOnGet && _resetObjectDelegate is not null)
        {
            // Room may open up before the lock is taken, but an object that was not reset must not get in.
            if (!HasRoom)
                return false;

            _resetObjectDelegate(obj);
        }

        lock (_inactive)
        {
            if (!HasRoom)
                return false;

            _inactive.Add(obj);
            return true;
        }
    }

    public bool IsTreatedAsInactive(T obj)
    {
        lock (_inactive)
            return _inactive.Contains(obj);
    }

    void ICachePool<T>.Release(T obj) => Release(obj);

    public static T SimpleConstructor() => Activator.CreateInstance<T>();
}
