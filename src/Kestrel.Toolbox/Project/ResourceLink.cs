using Kestrel.Engine.Content;

namespace Kestrel.Project;

/// <summary>The path of a resource that is loaded when first asked for. Each copy of a link has its own cache.</summary>
public struct ResourceLink(string path)
{
    [Stored] private string? _path = path;

    private EngineObject? _obj;

    public string? Path
    {
        readonly get => _path;
        // Kept, the cache would go on giving the resource of the old path.
        set => (_path, _obj) = (value, null);
    }

    /// <summary>Null when there is no such resource.</summary>
    public EngineObject? GetResource() =>
        _obj = _obj.OrNull() ?? (string.IsNullOrEmpty(_path) ? null : Assets.LoadResource<EngineObject>(_path));

    public T? GetResource<T>() where T : EngineObject => GetResource() as T;

    /// <summary>The kind of resource that an authoring tool should offer for a link.</summary>
    public sealed class ConfigAttribute(Type resourceType) : BriskPropertyAttribute
    {
        public Type resourceType = resourceType;
    }
}
