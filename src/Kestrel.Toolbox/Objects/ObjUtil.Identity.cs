namespace Kestrel.Utils;

public static partial class ObjUtil
{
    public static bool IsDisposed(IBriskDisposable? obj) => obj?.IsDisposed ?? true;

    /// <summary>Whether the engine has given the object an id. Destruction does not take it away.</summary>
    public static bool IsValidObject(EngineObject? obj) => obj is { InstanceId: not 0 };

    public static bool IsInvalidObject(EngineObject? obj) => obj is { InstanceId: 0 };

    public static object? ReduceIfProxy(object? obj) => obj is IProxy proxy ? proxy.GetTarget() : obj;

    public static object? ReduceIfProxy(object? obj, object? arg) => obj is IProxy proxy ? proxy.GetTarget(arg) : obj;

    public static bool IsType(object? obj, Type tp, bool respectProxy = false) =>
        TypeUtil.IsType(respectProxy && obj is IProxy proxy ? proxy.GetTargetType() : obj?.GetType(), tp);

    public static bool EqualsAny(object? obj, params object?[] others) => Array.IndexOf(others, obj) >= 0;

    /// <summary>Whether <paramref name="obj"/> is <paramref name="parent"/>, shares its scene object or lies below it.</summary>
    public static bool IsRelatedTo(EngineObject? parent, EngineObject? obj) =>
        parent.IsAlive() && obj.IsAlive()
        && (parent == obj || SceneObjectUtil.GetSceneObjectFromSource(parent).IsParentOf(SceneObjectUtil.GetSceneObjectFromSource(obj)));

    internal static object? FollowProxy(object? obj, bool respectProxy) => respectProxy ? ReduceIfProxy(obj) : obj;
}
