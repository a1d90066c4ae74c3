/*
 * Resolves a target in two steps. ReduceTarget picks the starting object, either the stored one or
 * the trigger argument, and moves from it to a parent, child, root or scene object as the two
 * commands say. GetTarget then converts what was found to the requested type. A step that finds
 * nothing gives null, not an exception.
 */
using Kestrel.Utils;

namespace Kestrel;

/// <summary>Names what an action acts on, starting from a configured object or from whatever set the action off.</summary>
public sealed class TargetObject
{
    /// <summary>
    /// True starts from _target, false from the trigger argument. TargetsTriggerArg and the
    /// constructor's parameter are its inverse.
    /// </summary>
    [Stored] private bool _configured = true;
    [Stored] private EngineObject? _target;
    /// <summary>
    /// Left unset, this is Direct and _resolveBy is Nothing, which together give back the starting
    /// object unchanged.
    /// </summary>
    [Stored] private FindCommand _find;
    [Stored] private ResolveByCommand _resolveBy;
    [Stored] private string? _queryString;

    public TargetObject()
    {
    }

    public TargetObject(bool defaultTriggerArg) => _configured = !defaultTriggerArg;

    public enum FindCommand
    {
        Direct,
        FindParent,
        FindInChildren,
        FindInEntity,
        FindInScene,
    }

    public enum ResolveByCommand
    {
        Nothing,
        WithTag,
        WithName,
    }

    public bool TargetsTriggerArg { get => !_configured; set => _configured = !value; }

    public EngineObject? Target { get => _target; set => _target = value; }

    public FindCommand Find { get => _find; set => _find = value; }

    public ResolveByCommand ResolveBy { get => _resolveBy; set => _resolveBy = value; }

    public string? ResolveByQuery { get => _queryString; set => _queryString = value; }

    public T? GetTarget<T>(object? triggerArg) where T : class => GetTarget(typeof(T), triggerArg) as T;

    /// <summary>A trigger argument may be any part of an entity, so a component that it lacks is looked for in the rest.</summary>
    public object? GetTarget(Type tp, object? triggerArg)
    {
        ArgumentNullException.ThrowIfNull(tp);
        var reduced = ReduceTarget(triggerArg);
        var result = ObjUtil.GetAsFromSource(tp, reduced);
        // The wider search below is only for trigger arguments and component types. A configured
        // target that lacks the component gives null.
        if (result is not null || _configured || !ComponentUtil.IsAcceptableComponentType(tp))
            return result;

        return SceneObjectUtil.GetSceneObjectFromSource(reduced).FindComponent(tp);
    }

    private object? ReduceTarget(object? triggerArg)
    {
        var start = _configured ? _target : triggerArg;
        var sceneObject = SceneObjectUtil.GetSceneObjectFromSource(start);
        var transform = sceneObject.OrNull()?.Transform;
        // For example, with FindInChildren, WithName and the query "Door", a collider passed as
        // the trigger argument leads to its scene object, and then to the first of that object's
        // children named "Door". Direct returns the start itself, not its scene object, so a given
        // component stays that component. FindInScene with a tag or name ignores the start
        // altogether.
        return (_find, _resolveBy) switch
        {
            (FindCommand.Direct, _) => Accepts(sceneObject) ? start : null,
            (FindCommand.FindParent, ResolveByCommand.Nothing) => transform?.Parent,
            (FindCommand.FindParent, ResolveByCommand.WithTag) => transform.FindParentWithTag(_queryString),
            (FindCommand.FindParent, ResolveByCommand.WithName) => transform?.FindParentWithName(_queryString),
            (FindCommand.FindInChildren, _) => transform?.Children.FirstOrDefault(child => Accepts(child.SceneObject)),
            (FindCommand.FindInEntity, ResolveByCommand.Nothing) => sceneObject.FindRoot(),
            (FindCommand.FindInEntity, ResolveByCommand.WithTag) => sceneObject.FindRoot()?.FindWithMultiTag(_queryString),
            (FindCommand.FindInEntity, ResolveByCommand.WithName) => sceneObject.FindRoot().FindByName(_queryString),
            (FindCommand.FindInScene, ResolveByCommand.Nothing) => sceneObject,
            (FindCommand.FindInScene, ResolveByCommand.WithTag) => ObjUtil.Find(SearchBy.Tag, _queryString),
            (FindCommand.FindInScene, ResolveByCommand.WithName) => ObjUtil.Find(SearchBy.Name, _queryString),
            _ => null,
        };
    }

    /// <summary>
    /// Used by Direct as a filter on the start and by FindInChildren as a test on each child.
    /// Nothing accepts even a null candidate, so Direct also works for a start that has no scene
    /// object.
    /// </summary>
    private bool Accepts(SceneObject? candidate) => _resolveBy switch
    {
        ResolveByCommand.Nothing => true,
        ResolveByCommand.WithTag => MultiTagHelper.HasTag(candidate, _queryString),
        ResolveByCommand.WithName => NameCache.CompareName(candidate, _queryString),
        _ => false,
    };

    /// <summary>Tells authoring tools what the field may hold.</summary>
    public sealed class ConfigAttribute(Type targetType) : TargetConfigAttribute(targetType)
    {
        public ConfigAttribute() : this(typeof(SceneObject))
        {
        }
    }
}
