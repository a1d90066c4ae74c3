using System.Collections;

namespace Kestrel.Collections.Weak;

/// <summary>Compares weak references and plain objects alike, by their targets. A dead reference equals only itself.</summary>
public class WeakReferenceComparer : IEqualityComparer<object>
{
    private readonly IEqualityComparer _comparer;

    internal WeakReferenceComparer(IEqualityComparer? comparer) => _comparer = comparer ?? EqualityComparer<object>.Default;

    public new bool Equals(object? x, object? y)
    {
        var first = GetTarget(x, out var firstIsDead);
        var second = GetTarget(y, out var secondIsDead);
        return firstIsDead || secondIsDead ? ReferenceEquals(x, y) : _comparer.Equals(first, second);
    }

    public virtual int GetHashCode(object obj) => _comparer.GetHashCode(GetTarget(obj, out _)!);

    private static object? GetTarget(object? obj, out bool outIsDead)
    {
        var reference = obj as WeakReference;
        var target = reference is null ? obj : reference.Target;
        outIsDead = reference is { IsAlive: false };
        return target;
    }
}

/// <summary>Lets a map store <see cref="WeakKeyReference{T}"/>s and be searched with plain keys.</summary>
public sealed class WeakKeyComparer<T> : WeakReferenceComparer where T : class
{
    internal WeakKeyComparer(IEqualityComparer<T>? comparer)
        : base(comparer is null ? EqualityComparer<T>.Default : new Untyped(comparer))
    {
    }

    public override int GetHashCode(object obj) => obj is WeakKeyReference<T> key ? key.HashCode : base.GetHashCode(obj);

    /// <summary>Hands the caller's comparer every key as it is, a null one included.</summary>
    private sealed class Untyped(IEqualityComparer<T> comparer) : IEqualityComparer
    {
        public new bool Equals(object? x, object? y) => comparer.Equals((T?)x, (T?)y);

        public int GetHashCode(object obj) => comparer.GetHashCode((T)obj);
    }
}
