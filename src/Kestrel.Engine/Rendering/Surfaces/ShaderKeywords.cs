namespace Kestrel.Engine.Rendering;

/// <summary>Names that are switched on for a shader, which sees each as a <c>#define</c>.</summary>
public sealed class ShaderKeywords
{
    private readonly SortedSet<string> _enabled = new(StringComparer.Ordinal);

    /// <summary>All of them in order, between spaces: equal sets give equal texts.</summary>
    public string Text { get; private set; } = "";

    public bool IsEnabled(string keyword) => _enabled.Contains(keyword);

    public void Enable(string keyword) => Set(keyword, true);

    public void Disable(string keyword) => Set(keyword, false);

    public void Set(string keyword, bool isEnabled)
    {
        if (isEnabled ? _enabled.Add(keyword) : _enabled.Remove(keyword))
            Text = string.Join(' ', _enabled);
    }

    public void CopyFrom(ShaderKeywords other)
    {
        foreach (var keyword in other._enabled)
            Enable(keyword);
    }
}
