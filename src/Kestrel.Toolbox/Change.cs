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

    /// <summary>The same for an event that names its sender.</summary>
    public static bool Set<TSender, T>(TSender sender, ref T field, T value, Action<TSender, T>? changed)
    {
        if (!Set(ref field, value))
            return false;

        changed?.Invoke(sender, value);
        return true;
    }
}
