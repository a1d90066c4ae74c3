namespace Kestrel.Engine.Physics;

/// <summary>A sphere. It stays round under an uneven scale, by taking the largest.</summary>
public sealed class SphereCollider : Collider
{
    [Stored] private Vector3 _center;
    [Stored] private float _radius = 0.5f;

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

    private protected override void Shape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        SetShape(ConvexShape.Sphere(Transform.TransformPoint(_center), _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
    }
}
