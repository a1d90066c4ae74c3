namespace Kestrel.Engine.Rendering;

/// <summary>The plain shapes that code can ask for, as markers and stand-ins.</summary>
public enum PrimitiveType
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}
