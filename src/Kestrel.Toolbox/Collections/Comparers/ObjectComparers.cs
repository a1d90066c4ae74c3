/*
 * Two comparers replace a type's own equality, one going by reference and the other by instance
 * id, and each makes its shared Default on first use.
 */
using System.Runtime.CompilerServices;

namespace Kestrel.Collections;

/// <summary>Compares by identity, whatever equality the type declares.</summary>
public class ObjectReferenceEqualityComparer<T> : EqualityComparer<T> where T : class
{
    private static ObjectReferenceEqualityComparer<T>? _defaultComparer;

    public static new ObjectReferenceEqualityComparer<T> Default => _defaultComparer ??= new();

    public override bool Equals(T? x, T? y) => ReferenceEquals(x, y);

    /// <summary>
    /// This ignores an overridden GetHashCode, so the hash agrees with ReferenceEquals even when
    /// the object's content changes.
    /// </summary>
    public override int GetHashCode(T? obj) => RuntimeHelpers.GetHashCode(obj!);
}

/// <summary>Compares engine objects by their ids, which they keep after destruction.</summary>
public class ObjectInstanceIDEqualityComparer<T> : EqualityComparer<T> where T : EngineObject
{
    private static ObjectInstanceIDEqualityComparer<T>? _defaultComparer;

    public static new ObjectInstanceIDEqualityComparer<T> Default => _defaultComparer ??= new();

    /// <summary>
    /// A null counts as id 0, so two nulls are equal.
    /// </summary>
    public override bool Equals(T? x, T? y) => GetHashCode(x) == GetHashCode(y);

    public override int GetHashCode(T? obj) => obj?.InstanceId ?? 0;
}
