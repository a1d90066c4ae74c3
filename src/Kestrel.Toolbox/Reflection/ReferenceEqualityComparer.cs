using System.Collections;

namespace System;

/// <summary>Objects are equal only when they are one and the same; each is hashed by its own hash.</summary>
public sealed class ReferenceEqualityComparer : IEqualityComparer<object?>, IEqualityComparer
{
    public new bool Equals(object? x, object? y) => ReferenceEquals(x, y);

    public int GetHashCode(object? obj) => obj?.GetHashCode() ?? 0;
}
