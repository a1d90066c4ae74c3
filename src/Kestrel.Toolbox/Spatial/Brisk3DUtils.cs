using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>The 3D helpers, with translucent debug markers that have no collider.</summary>
public abstract class Brisk3DUtils : Shared3DUtils
{
    public static SceneObject DebugPrimitive(
        PrimitiveType primitiveType, Vector3 scale, Color color, Vector3 pivotOffset, Transform? parent = null) =>
        Show(Primitives.CreateVisible(primitiveType), new Marker(scale, color, pivotOffset), parent);

    /// <summary>A thin yellow rod along the forward axis.</summary>
    public static SceneObject DebugPointer(Transform? parent = null) => Show(Primitives.CreateVisible(PrimitiveType.Sphere), Pointer, parent);

    public static SceneObject DebugBall(Transform? parent = null) => Show(Primitives.CreateVisible(PrimitiveType.Sphere), Ball, parent);
}
