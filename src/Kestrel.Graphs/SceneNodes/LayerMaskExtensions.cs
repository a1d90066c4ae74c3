namespace Kestrel.BriskActionGraph;

/// <summary>Layer-mask tests. Layer numbers wrap around at 32, and layer 31 counts like any other.</summary>
public static class LayerMaskExtensions
{
    // Not extension methods: the toolbox has its own of these names, and game code sees both namespaces.
    public static bool ContainsLayer(LayerMask mask, int layer) => mask.Includes(layer);

    public static bool ContainsLayer(LayerMask mask, SceneObject sceneObject) => ContainsLayer(mask, sceneObject.Layer);

    public static bool ContainsLayer(LayerMask mask, Component collider) => ContainsLayer(mask, collider.SceneObject);

    public static LayerMask Except(LayerMask mask, int layer) => mask.Value & ~(1 << layer);

    public static LayerMask Except(LayerMask mask, SceneObject sceneObject) => Except(mask, sceneObject.Layer);
}
