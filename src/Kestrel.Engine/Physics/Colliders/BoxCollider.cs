/*
 * Makes a world box from a local centre and full size, so a size of 2 at scale 3 reaches 3 each
 * way; setters mark it stale, and Shape rebuilds it at the next read of Pieces.
 */
namespace Kestrel.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    [Stored] private Vector3 _center;
    [Stored] private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set => Change(ref _center, value);
    }

    public Vector3 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    private protected override void Shape() =>
        SetShape(ConvexShape.Box(Transform.TransformPoint(_center), _size * Transform.WorldScale / 2, Transform.Rotation));
}
