using Kestrel.Engine.Physics;

namespace Kestrel.Utils;

/// <summary>Questions about layer masks, and masks made from others.</summary>
public static partial class LayerMaskExtensions
{
    /// <summary>Layer numbers wrap around at 32.</summary>
    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Includes(layer);

    public static bool ContainsLayer(this LayerMask mask, SceneObject obj) => mask.Includes(obj.Layer);

    public static bool ContainsLayer(this LayerMask mask, Collider collider) => mask.Includes(collider.SceneObject.Layer);

    public static LayerMask Except(this LayerMask m, int layer) => m.Value & ~(1 << layer);

    public static LayerMask Except(this LayerMask m, SceneObject obj) => m.Except(obj.Layer);
}
