namespace Kestrel.Collections;

/// <summary>A typed weak reference that can tell a stored null from a target that has gone.</summary>
internal class WeakReference<T> : WeakReference where T : class
{
    protected WeakReference(T? target) : base(target, trackResurrection: false)
    {
    }

    public new T? Target => base.Target as T;

    public static WeakReference<T> Create(T? target) =>
        target is null ? WeakNullReference<T>.Singleton : new WeakReference<T>(target);

    /// <summary>Reads the target once, so that it cannot go between the test and the use.</summary>
    public bool TryGetTarget(out T? target)
    {
        target = Target;
        return target is not null || this is WeakNullReference<T>;
    }
}

/// <summary>A stored null, which never dies.</summary>
internal sealed class WeakNullReference<T> : WeakReference<T> where T : class
{
    public static readonly WeakNullReference<T> Singleton = new();

    private WeakNullReference() : base(null)
    {
    }

    public override bool IsAlive => true;
}

/// <summary>Remembers the hash of its key, so that its entry can still be found once the key has gone.</summary>
internal class WeakKeyReference<T>(T key, WeakKeyComparer<T> comparer) : WeakReference<T>(key) where T : class
{
    public readonly int HashCode = comparer.GetHashCode(key);
}
