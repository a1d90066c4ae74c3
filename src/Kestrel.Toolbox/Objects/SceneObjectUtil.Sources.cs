using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Utils;

public static partial class SceneObjectUtil
{
    public static bool IsSceneObjectSource(object? obj, bool respectProxy = false) =>
        ObjUtil.FollowProxy(obj, respectProxy) is SceneObject or Component or ISceneObjectSource;

    /// <summary>A scene object is given back as it is, destroyed or not.</summary>
    public static SceneObject? GetSceneObjectFromSource(object? obj, bool respectProxy = false) =>
        ObjUtil.FollowProxy(obj, respectProxy) switch
        {
            SceneObject sceneObject => sceneObject,
            Component component => component.Home(),
            ISceneObjectSource source when ObjUtil.IsAlive(source) => source.sceneObject,
            _ => null,
        };

    /// <summary>A transform that is given directly is given back as it is, destroyed or not.</summary>
    public static Transform? GetTransformFromSource(object? obj, bool respectProxy = false) =>
        obj as Transform ?? ObjUtil.FollowProxy(obj, respectProxy) switch
        {
            SceneObject sceneObject => sceneObject.OrNull()?.Transform,
            Component component => component.Home()?.Transform,
            ISceneObjectSource source when ObjUtil.IsAlive(source) => source.transform,
            _ => null,
        };

    public static bool IsKilled(this Component? obj) => obj.Home().IsKilled();

    public static bool IsAliveAndActive([NotNullWhen(true)] this SceneObject? obj) =>
        obj.IsAlive() && obj.ActiveInHierarchy && !obj.IsKilled();

    public static bool IsAliveAndActive([NotNullWhen(true)] this Component? obj) =>
        ComponentUtil.IsActiveAndEnabled(obj) && !obj.IsKilled();

    public static bool IsAliveAndActive([NotNullWhen(true)] this Behaviour? obj) => obj is { IsActiveAndEnabled: true } && !obj.IsKilled();

    /// <summary>The scene object of a component that is still there.</summary>
    internal static SceneObject? Home(this Component? component) => component.OrNull()?.SceneObject;
}
