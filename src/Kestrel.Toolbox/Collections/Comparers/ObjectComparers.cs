using System.Runtime.CompilerServices;

namespace Kestrel.Collections;

/// <summary>Compares by identity, whatever equality the type declares.</summary>
public sealed class ObjectReferenceEqualityComparer<T> : EqualityComparer<T> where T : class
{
    public static new ObjectReferenceEqualityComparer<T> Default { get; } = new();

    public override bool Equals(T? x, T? y) => ReferenceEquals(x, y);

    public override int GetHashCode(T? obj) => RuntimeHelpers.GetHashCode(obj!);
}

/// <summary>Compares engine objects by their ids, which they keep after destruction.</summary>
public sealed class ObjectInstanceIDEqualityComparer<T> : EqualityComparer<T> where T : EngineObject
{
    public static new ObjectInstanceIDEqualityComparer<T> Default { get; } = new();

    public override bool Equals(T? x, T? y) => GetHashCode(x) == GetHashCode(y);

    public override int GetHashCode(T? obj) => obj?.InstanceId ?? 0;
}
