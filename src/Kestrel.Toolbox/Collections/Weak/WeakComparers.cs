using System.Collections;

namespace Kestrel.Collections.Weak;

/// <summary>Compares weak references and plain objects alike, by their targets. A dead reference equals only itself.</summary>
internal class WeakReferenceComparer(IEqualityComparer? comparer) : IEqualityComparer<object>
{
    private readonly IEqualityComparer _comparer = comparer ?? EqualityComparer<object>.Default;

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
internal sealed class WeakKeyComparer<T>(IEqualityComparer<T>? comparer)
    : WeakReferenceComparer(comparer is null ? EqualityComparer<T>.Default : Untyped(comparer))
    where T : class
{
    public override int GetHashCode(object obj) => obj is WeakKeyReference<T> key ? key.HashCode : base.GetHashCode(obj);

    private static EqualityComparer<object> Untyped(IEqualityComparer<T> comparer) =>
        EqualityComparer<object>.Create((x, y) => comparer.Equals((T?)x, (T?)y), obj => comparer.GetHashCode((T)obj));
}
