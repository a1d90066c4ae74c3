namespace Kestrel.Utils;

/// <summary>Turning a vector in the plane and limiting its length.</summary>
public static class VectorExtensions
{
    /// <summary>Counter-clockwise, worked out in floats.</summary>
    public static Vector2 Rotate(this Vector2 vec, float angleDeg)
    {
        var (sin, cos) = MathF.SinCos(angleDeg * MathUtil.DegToRad);
        return new(vec.X * cos - vec.Y * sin, vec.X * sin + vec.Y * cos);
    }

    public static Vector3 GetClampedToMaxSize(this Vector3 vec, float maxSize) =>
        maxSize < MathUtil.Epsilon ? Vector3.Zero : vec.ClampLength(maxSize);

    /// <summary>The height counts towards the length but is itself left alone.</summary>
    public static Vector3 GetClampedToMaxSizeIgnoringY(this Vector3 vec, float maxSize) =>
        vec.GetClampedToMaxSize(maxSize).WithY(vec.Y);
}
