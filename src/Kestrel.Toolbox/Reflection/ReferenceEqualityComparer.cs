using System.Collections;

namespace System;

// Kept inside the toolbox: made public, it would make the standard comparer's name ambiguous for every caller.
/// <summary>Objects are equal only when they are one and the same; each is hashed by its own hash.</summary>
internal sealed class ReferenceEqualityComparer : IEqualityComparer<object?>, IEqualityComparer
{
    public new bool Equals(object? x, object? y) => ReferenceEquals(x, y);

    public int GetHashCode(object? obj) => obj?.GetHashCode() ?? 0;
}
