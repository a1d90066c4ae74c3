/*
 * Makes debug markers by creating a primitive, switching its collider off and handing it to the
 * inherited Show for material, scale and placement.
 */
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Kestrel.Utils;

/// <summary>The 3D helpers, with translucent debug markers that keep a disabled collider.</summary>
public abstract class Utils3D : Shared3DUtils
{
    /// <summary>
    /// With a pivot offset that is not close to zero, the result is an empty object with the
    /// primitive as its child, so look for the renderer and collider there. DebugPointer gives such
    /// a pair, and DebugBall the primitive itself.
    /// </summary>
    public static SceneObject DebugPrimitive(
        PrimitiveType primitiveType, Vector3 scale, Color color, Vector3 pivotOffset, Transform? parent = null) =>
        Show(CreateWithCollider(primitiveType), new Marker(scale, color, pivotOffset), parent);

    /// <summary>A thin yellow rod along the forward axis.</summary>
    public static SceneObject DebugPointer(Transform? parent = null) => Show(CreateWithCollider(PrimitiveType.Sphere), Pointer, parent);

    public static SceneObject DebugBall(Transform? parent = null) => Show(CreateWithCollider(PrimitiveType.Sphere), Ball, parent);

    public static void MakeMaterialTransparent(Material material) => BriskMaterialUtility.MakeMaterialTransparent(material);

    private static SceneObject CreateWithCollider(PrimitiveType type)
    {
        var primitive = PrimitiveUtil.CreatePrimitive(type) ?? throw new ArgumentOutOfRangeException(nameof(type));
        // Disabled and not destroyed, so a caller can switch it on again.
        primitive.GetComponent<Collider>()!.Enabled = false;
        return primitive;
    }
}
