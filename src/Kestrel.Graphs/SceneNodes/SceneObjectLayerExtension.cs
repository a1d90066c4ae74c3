/*
 * Sets an object's layer and, if asked, calls itself on each child, so inactive recursion stops at
 * the object itself.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Sets the layer of a whole hierarchy.</summary>
public static class SceneObjectLayerExtension
{
    public static void SetLayer(this SceneObject obj, int layer, bool recursive)
    {
        obj.Layer = layer;
        if (!recursive)
            return;

        foreach (var child in obj.Transform)
            child.SceneObject.SetLayer(layer, recursive: true);
    }
}
