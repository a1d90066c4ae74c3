/*
 * Gets or adds components through the scene object, and sets a layer on a whole hierarchy.
 */
namespace Kestrel.UI.Extenstions;

/// <summary>Shortcuts on scene objects.</summary>
public static class SceneObjectExt
{
    public static T GetOrAddComponent<T>(SceneObject obj) where T : Component => obj.GetOrAddComponent<T>();

    /// <summary>
    /// Recurses through the children, so a layer that a descendant had of its own is overwritten.
    /// </summary>
    public static void SetLayerRecursively(this SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform)
            child.SceneObject.SetLayerRecursively(layer);
    }
}

/// <summary>Shortcuts on behaviours.</summary>
public static class BehaviourExt
{
    public static T GetOrAddComponent<T>(this Behaviour behaviour) where T : Component =>
        behaviour.SceneObject.GetOrAddComponent<T>();
}
