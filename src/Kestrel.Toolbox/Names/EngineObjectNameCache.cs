/*
 * Serves an engine object's name from a copy filled on first read, until SetDirty drops it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrel;

/// <summary>The name of one engine object, read once and kept.</summary>
public sealed class EngineObjectNameCache(EngineObject obj) : INameable
{
    private readonly EngineObject _obj = obj ?? throw new ArgumentNullException(nameof(obj));
    private string? _nameCache;

    [AllowNull]
    public string Name
    {
        // A null name is kept as "", so it is not read again and CompareName(null) is false.
        get => _nameCache ??= _obj.Name ?? "";
        set => _obj.Name = _nameCache = value ?? "";
    }

    public bool CompareName(string? nm) => Name == nm;

    public void SetDirty() => _nameCache = null;
}
