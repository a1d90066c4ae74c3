using Kestrel.Collections;

namespace Kestrel.Utils;

/// <summary>Operations on scene objects and their hierarchies.</summary>
public static partial class SceneObjectUtil
{
    /// <summary>Lets the hierarchy's killable entities end themselves, and destroys the object unless one of them sits on it.</summary>
    public static void Kill(this SceneObject? obj)
    {
        if (!obj.IsAlive())
            return;

        using var killables = TempCollection.GetList<IKillableEntity>();
        if (!App.IsEditMode)
            obj.CollectInChildren(killables, includeInactive: true);

        for (var i = killables.Count - 1; i >= 0; i--)
            killables[i].Kill();

        if (killables.Count == 0 || killables[0].sceneObject != obj)
            EngineObject.Destroy(obj);
    }

    public static bool IsKilled(this SceneObject? obj)
    {
        if (!obj.IsAlive())
            return true;

        using var killables = TempCollection.GetList<IKillableEntity>();
        return obj.Collect(killables).Exists(static killable => killable.IsDead);
    }

    /// <summary>Makes an object that survives scene loads, without needing an active scene to make it in.</summary>
    internal static SceneObject CreatePersistent(string name)
    {
        var sceneObject = SceneObject.CreateDormant(name);
        World.PersistentScene.Adopt(sceneObject);
        return sceneObject;
    }
}
