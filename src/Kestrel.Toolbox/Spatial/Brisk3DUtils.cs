using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>The 3D helpers, with translucent debug markers whose collider goes at the end of the frame.</summary>
public abstract class Brisk3DUtils : Shared3DUtils
{
    public static SceneObject DebugPrimitive(
        PrimitiveType primitiveType, Vector3 scale, Color color, Vector3 pivotOffset, Transform? parent = null) =>
        Show(WithoutCollider(primitiveType), new Marker(scale, color, pivotOffset), parent);

    /// <summary>A thin yellow rod along the forward axis.</summary>
    public static SceneObject DebugPointer(Transform? parent = null) => Show(WithoutCollider(PrimitiveType.Sphere), Pointer, parent);

    public static SceneObject DebugBall(Transform? parent = null) => Show(WithoutCollider(PrimitiveType.Sphere), Ball, parent);

    private static SceneObject WithoutCollider(PrimitiveType type)
    {
        var primitive = PrimitiveUtil.CreatePrimitive(type) ?? throw new ArgumentOutOfRangeException(nameof(type));
        ObjUtil.SmartDestroy(primitive.GetComponent<Collider>());
        return primitive;
    }
}
