using Kestrel.Utils;

namespace Kestrel;

/// <summary>A field that says how to search for an object, or else holds it. A target that is a proxy itself is followed.</summary>
public struct Proxy(SearchBy searchBy) : IProxy
{
    [Stored] private EngineObject? _target;
    [Stored] private SearchBy _searchBy = searchBy;
    [Stored] private string? _queryString;

    public EngineObject? Target { readonly get => _target; set => _target = value; }

    public SearchBy SearchBy { readonly get => _searchBy; set => _searchBy = value; }

    public string? SearchByQuery { readonly get => _queryString; set => _queryString = value; }

    public readonly bool QueriesTarget => _searchBy > SearchBy.Nothing;

    public readonly Type GetTargetType() => _target.OrNull() switch
    {
        null => typeof(object),
        IProxy proxy => proxy.GetTargetType(),
        var target => target.GetType(),
    };

    public readonly object? GetTarget() => QueriesTarget ? ObjUtil.Find(_searchBy, _queryString) : ObjUtil.ReduceIfProxy(_target);

    readonly object? IProxy.GetTarget(object? arg) => GetTarget();

    public readonly T? GetTarget<T>() where T : class =>
        QueriesTarget ? ObjUtil.Find<T>(_searchBy, _queryString) : ObjUtil.GetAsFromSource<T>(_target, respectProxy: true);

    /// <summary>Without a search there is always one element, even if it is null.</summary>
    public readonly object?[]? GetTargets() => QueriesTarget ? ObjUtil.FindAll(_searchBy, _queryString) : new[] { GetTarget() };

    public readonly T[]? GetTargets<T>() where T : class
    {
        if (QueriesTarget)
            return ObjUtil.FindAll<T>(_searchBy, _queryString);

        return GetTarget<T>() is { } target ? [target] : [];
    }

    /// <summary>Tells authoring tools what the field may hold.</summary>
    public sealed class ConfigAttribute(Type targetType) : TargetConfigAttribute(targetType)
    {
        public bool AllowProxy = true;

        public ConfigAttribute() : this(typeof(SceneObject))
        {
        }
    }
}
