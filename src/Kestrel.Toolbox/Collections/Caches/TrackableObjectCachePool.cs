/*
 * A managed object sits either in the set of lent objects or on the stack of idle ones.
 * GetInstance moves it from the stack to the set, or makes a new one when the stack is empty, and
 * Release moves it back or lets it go. The lock on the set guards both collections, and the
 * delegates for making and resetting run while it is held.
 */
using System.Collections.ObjectModel;

namespace Kestrel.Collections;

/// <summary>A pool for any thread that knows which of its objects are lent. The last one returned is the first lent again.</summary>
public class TrackableObjectCachePool<T> : ICachePool<T> where T : class
{
    private readonly Stack<T> _inactive = [];
    private readonly HashSet<T> _active = [];
    private readonly Func<T> _constructorDelegate;
    private readonly Action<T>? _resetObjectDelegate;

    public TrackableObjectCachePool(int cacheSize) : this(cacheSize, null, null)
    {
    }

    public TrackableObjectCachePool(int cacheSize, Func<T>? constructorDelegate) : this(cacheSize, constructorDelegate, null)
    {
    }

    public TrackableObjectCachePool(int cacheSize, Func<T>? constructorDelegate, Action<T>? resetObjectDelegate)
    {
        CacheSize = cacheSize;
        _constructorDelegate = constructorDelegate ?? ObjectCachePool<T>.SimpleConstructor;
        _resetObjectDelegate = resetObjectDelegate;
    }

    /// <summary>The most objects, lent and idle together; below 1 it is 1,024.</summary>
    public int CacheSize { get; set; }

    /// <summary>
    /// This is a live view made on first use, not a snapshot, so its content changes with later
    /// loans and returns.
    /// </summary>
    public IReadOnlyCollection<T> ActiveMembers => field ??= new ReadOnlySet<T>(_active);

    public T GetInstance()
    {
        lock (_active)
        {
            // The limit is not checked here: an empty stack always leads to a new object, however
            // many are lent.
            var obj = _inactive.TryPop(out var idle) ? idle : _constructorDelegate();
            _active.Add(obj);
            return obj;
        }
    }

    public void Release(T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        lock (_active)
        {
            // Returning an object twice, or one that was never lent, ends here before anything has
            // changed.
            if (!_active.Remove(obj))
                throw new ArgumentException("ObjectCachePool does not consider this object to be an active member.", nameof(obj));
            // The returned object is already out of the count. With a limit of 2 and three lent,
            // the first return leaves 2 and is dropped without a reset; the second leaves 1 and is
            // kept.
            if (_active.Count + _inactive.Count >= CacheLimit.For(CacheSize))
                return;

            _resetObjectDelegate?.Invoke(obj);
            _inactive.Push(obj);
        }
    }

    public bool IsActive(T obj)
    {
        lock (_active)
            return _active.Contains(obj);
    }

    public bool Manages(T obj)
    {
        // An object that was dropped on return is in neither collection, so the pool no longer
        // manages it.
        lock (_active)
            return _active.Contains(obj) || _inactive.Contains(obj);
    }
}

/// <summary>Another spelling of <see cref="TrackableObjectCachePool{T}"/>, with the same behaviour but a type of its own.</summary>
public class TrackablObjectCachePool<T>(int cacheSize, Func<T>? constructorDelegate, Action<T>? resetObjectDelegate)
    : ICachePool<T> where T : class
{
    private readonly TrackableObjectCachePool<T> _pool = new(cacheSize, constructorDelegate, resetObjectDelegate);

    public TrackablObjectCachePool(int cacheSize) : this(cacheSize, null, null)
    {
    }

    public TrackablObjectCachePool(int cacheSize, Func<T>? constructorDelegate) : this(cacheSize, constructorDelegate, null)
    {
    }

    public int CacheSize
    {
        get => _pool.CacheSize;
        set => _pool.CacheSize = value;
    }

    public IReadOnlyCollection<T> ActiveMembers => _pool.ActiveMembers;

    public T GetInstance() => _pool.GetInstance();

    public void Release(T obj) => _pool.Release(obj);

    public bool IsActive(T obj) => _pool.IsActive(obj);

    public bool Manages(T obj) => _pool.Manages(obj);
}
