namespace Kestrel;

/// <summary>
/// The setter that every model uses: store the value, then tell listeners, and only when it really differs.
/// <code>set => Change.Set(ref _isActive, value, OnIsActiveChanged);</code>
/// </summary>
public static class Change
{
    /// <returns>Whether the value changed.</returns>
    public static bool Set<T>(ref T field, T value, Action<T>? changed = null) =>
        Set(ref field, value, changed, static (a, b) => EqualityComparer<T>.Default.Equals(a, b));

    /// <summary>The same with a tolerance, such as <c>MathUtil.FuzzyEqual</c>, deciding what counts as unchanged.</summary>
    public static bool Set<T>(ref T field, T value, Action<T>? changed, Func<T, T, bool> isSame)
    {
        if (isSame(field, value))
            return false;

        field = value;
        changed?.Invoke(value);
        return true;
    }

    /// <summary>
    /// For floats that change only by more than the smallest positive float. Asked as "more than", so that no
    /// difference at all, such as that of two infinities or of a NaN, counts as a change.
    /// </summary>
    public static bool IsWithinSmallestFloat(float a, float b) => !(MathF.Abs(a - b) > float.Epsilon);

    /// <summary>The same for an event that names its sender.</summary>
    public static bool Set<TSender, T>(TSender sender, ref T field, T value, Action<TSender, T>? changed)
    {
        if (!Set(ref field, value))
            return false;

        changed?.Invoke(sender, value);
        return true;
    }
}
