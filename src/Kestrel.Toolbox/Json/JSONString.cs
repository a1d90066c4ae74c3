namespace Kestrel.Utils.Internal;

/// <summary>The text that a <see cref="JSONReader"/> reads, which may be null.</summary>
public readonly record struct JSONString(string? Value)
{
    public bool IsNullOrEmpty => Length == 0;

    public int Length => Value?.Length ?? 0;

    public char this[int index] => Value.AsSpan()[index];
}
