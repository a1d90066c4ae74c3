/*
 * Hands a local centre, radius, height and axis to ScaledCapsule, which places them in the world
 * whenever Pieces is read after a change.
 */
namespace Kestrel.Engine.Physics;

/// <summary>
/// The values index vector elements in ScaledCapsule, so they must stay 0, 1 and 2.
/// </summary>
public enum CapsuleAxis
{
    X = 0,
    Y = 1,
    Z = 2,
}

/// <summary>A capsule along one of its object's axes. Its height includes both round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    [Stored] private Vector3 _center;
    [Stored] private float _radius = 0.5f;
    [Stored] private float _height = 2;
    [Stored] private CapsuleAxis _axis = CapsuleAxis.Y;

    public Vector3 Center
    {
        get => _center;
        set => Change(ref _center, value);
    }

    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    public float Height
    {
        get => _height;
        set => Change(ref _height, value);
    }

    public CapsuleAxis Axis
    {
        get => _axis;
        set => Change(ref _axis, value);
    }

    /// <summary>
    /// With the defaults at scale 1 the inner segment reaches 2 / 2 - 0.5 = 0.5 either side of the
    /// centre; a height under twice the radius gives 0, a sphere.
    /// </summary>
    private protected override void Shape() => SetShape(ScaledCapsule(_center, _radius, _height, (int)_axis));
}
