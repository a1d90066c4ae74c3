namespace Kestrel.Engine;

/// <summary>A half-line. Its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets, ahead of its origin, the plane through a point.</summary>
    public bool HitsPlane(Vector3 normal, Vector3 point, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-7f ? 0 : Vector3.Dot(point - Origin, normal) / approach;
        return distance > 0;
    }
}
