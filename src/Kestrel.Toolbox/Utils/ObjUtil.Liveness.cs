using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Utils;

/// <summary>Treats engine objects, and the toolbox's objects that stand for them, alike.</summary>
public static partial class ObjUtil
{
    public static Func<EngineObject?, bool> IsObjectAlive { get; } = Liveness.IsAlive;

    /// <summary>Unlike the engine's test, this one sees through sources and knows what has been disposed.</summary>
    public static bool IsAlive([NotNullWhen(true)] object? obj) => obj switch
    {
        null => false,
        IBriskDisposable disposable => !disposable.IsDisposed,
        EngineObject engineObject => !engineObject.IsDestroyed,
        IComponent source => source.component.IsAlive(),
        ISceneObjectSource source => source.sceneObject.IsAlive(),
        _ => true,
    };

    public static bool IsNullOrDestroyed([NotNullWhen(false)] object? obj) => !IsAlive(obj);

    /// <summary>False for null, which never was.</summary>
    public static bool IsDestroyed(object? obj) => obj is not null && !IsAlive(obj);

    /// <summary>Destroys an object at the frame's end, or at once in edit mode. A scene object or transform is killed instead.</summary>
    public static void SmartDestroy(EngineObject? obj)
    {
        if (IsNullOrDestroyed(obj))
            return;

        if (App.IsEditMode)
            EngineObject.DestroyImmediate(obj);
        else if (obj is SceneObject sceneObject)
            sceneObject.Kill();
        else if (obj is Transform transform)
            transform.SceneObject.Kill();
        else
            EngineObject.Destroy(obj);
    }
}
