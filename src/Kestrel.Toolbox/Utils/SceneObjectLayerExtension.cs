namespace Kestrel.Utils;

/// <summary>Puts whole hierarchies on a layer.</summary>
public static class SceneObjectLayerExtension
{
    public static void SetLayer(this SceneObject obj, int layer, bool recursive = false)
    {
        obj.Layer = layer;
        if (!recursive)
            return;

        foreach (var child in obj.Transform)
            child.SceneObject.SetLayer(layer, recursive);
    }
}
