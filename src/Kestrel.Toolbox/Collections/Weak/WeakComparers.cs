using System.Collections;

namespace Kestrel.Collections;

/// <summary>Lets a map store <see cref="WeakKeyReference{T}"/>s and be searched with plain keys. A dead key equals only itself.</summary>
internal class WeakKeyComparer<T> : IEqualityComparer<object> where T : class
{
    private readonly IEqualityComparer<T> _comparer;

    internal WeakKeyComparer(IEqualityComparer<T>? comparer) => _comparer = comparer ?? EqualityComparer<T>.Default;

    public new virtual bool Equals(object? x, object? y)
    {
        var first = GetTarget(x, out var firstIsDead);
        var second = GetTarget(y, out var secondIsDead);
        return WeakReferenceComparer.SettledByDeath(x, firstIsDead, y, secondIsDead) ?? _comparer.Equals(first, second);
    }

    public virtual int GetHashCode(object obj) => obj switch
    {
        WeakKeyReference<T> key => key.HashCode,
        // A weak reference of another kind than ours has no typed target to hash: it is refused.
        WeakReference reference => _comparer.GetHashCode((reference as WeakReference<T>)!.Target!),
        _ => _comparer.GetHashCode((T)obj),
    };

    private static T? GetTarget(object? obj, out bool outIsDead)
    {
        if (obj is WeakKeyReference<T> reference)
        {
            var target = reference.Target;
            outIsDead = !reference.IsAlive;
            return target;
        }

        outIsDead = false;
        return (T?)obj;
    }
}

/// <summary>Compares weak references and plain objects alike, by their targets. A dead reference equals only itself.</summary>
internal class WeakReferenceComparer : IEqualityComparer<object>
{
    private readonly IEqualityComparer _comparer;

    internal WeakReferenceComparer(IEqualityComparer? comparer) => _comparer = comparer ?? EqualityComparer<object>.Default;

    public new virtual bool Equals(object? x, object? y)
    {
        var first = GetTarget(x, out var firstIsDead);
        var second = GetTarget(y, out var secondIsDead);
        return WeakReferenceComparer.SettledByDeath(x, firstIsDead, y, secondIsDead) ?? _comparer.Equals(first, second);
    }

    public virtual int GetHashCode(object obj) => _comparer.GetHashCode(GetTarget(obj, out _)!);

    /// <summary>A dead reference equals nothing but itself; null while both sides are alive and their targets decide.</summary>
    internal static bool? SettledByDeath(object? x, bool xIsDead, object? y, bool yIsDead) =>
        xIsDead ? yIsDead && ReferenceEquals(x, y)
        : yIsDead ? false
        : null;

    private static object? GetTarget(object? obj, out bool outIsDead)
    {
        if (obj is WeakReference reference)
        {
            var target = reference.Target;
            outIsDead = !reference.IsAlive;
            return target;
        }

        outIsDead = false;
        return obj;
    }
}
