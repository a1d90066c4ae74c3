namespace Kestrel;

/// <summary>A rectangle in its object's x-y plane by which a sprite can be picked. It takes no part in physics.</summary>
public sealed class BoxCollider2D : Behaviour
{
    [Stored] private Vector2 _offset;
    [Stored] private Vector2 _size = Vector2.One;

    public Vector2 Offset { get => _offset; set => _offset = value; }

    public Vector2 Size { get => _size; set => _size = value; }

    public bool IsHitBy(Ray ray) =>
        ray.HitsPlane(Transform.Forward, Transform.Position, out var distance)
        && new Rect(_offset - _size / 2, _size).Contains(Transform.InverseTransformPoint(ray.GetPoint(distance)).XY);
}
