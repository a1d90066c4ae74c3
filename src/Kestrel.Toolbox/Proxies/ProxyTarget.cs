using Kestrel.Utils;

namespace Kestrel;

/// <summary>A field that holds an object, even a destroyed one, or else says how to search for it. Proxies are not followed.</summary>
public struct ProxyTarget(SearchBy searchBy)
{
    [Stored] private EngineObject? _target;
    [Stored] private SearchBy _searchBy = searchBy;
    [Stored] private string? _queryString;

    public EngineObject? Target { readonly get => _target; set => _target = value; }

    public SearchBy SearchBy { readonly get => _searchBy; set => _searchBy = value; }

    public string? SearchByQuery { readonly get => _queryString; set => _queryString = value; }

    public readonly EngineObject? GetTarget() => _target ?? ObjUtil.Find(_searchBy, _queryString);

    public readonly T? GetTarget<T>() where T : class => _target is null ? ObjUtil.Find<T>(_searchBy, _queryString) : _target as T;

    public readonly EngineObject[]? GetTargets() => _target is null ? ObjUtil.FindAll(_searchBy, _queryString) : [_target];

    public readonly T[]? GetTargets<T>() where T : class => _target switch
    {
        null => ObjUtil.FindAll<T>(_searchBy, _queryString),
        T target => [target],
        _ => [],
    };

    /// <summary>Tells authoring tools what the field may hold.</summary>
    public sealed class ConfigAttribute(Type targetType) : TargetConfigAttribute(targetType)
    {
        public ConfigAttribute() : this(typeof(SceneObject))
        {
        }
    }
}
