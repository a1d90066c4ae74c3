namespace Kestrel;

/// <summary>What a <see cref="VariantReference"/> holds. The numbers are stored.</summary>
public enum VariantType
{
    Object = -1,
    Null = 0,
    String = 1,
    Boolean = 2,
    Integer = 3,
    Float = 4,
    Double = 5,
    Vector2 = 6,
    Vector3 = 7,
    Vector4 = 8,
    Quaternion = 9,
    Color = 10,
    DateTime = 11,
    SceneObject = 12,
    Component = 13,
    LayerMask = 14,
    Rect = 15,
    Numeric = 16,
}
