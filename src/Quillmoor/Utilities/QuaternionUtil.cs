namespace Quillmoor;

/// <summary>Comparison of rotations.</summary>
public static class QuaternionUtil
{
    private const float Tolerance = 1e-6f;

    /// <summary>Whether two rotations differ by less than about a sixth of a degree. A rotation equals its negation.</summary>
    public static bool FuzzyEquals(this Quaternion q, Quaternion other)
    {
        var alignment = MathF.Abs(Quaternion.Dot(q, other));
        return MathF.Abs(1 - alignment) < MathF.Max(Tolerance * MathF.Max(alignment, 1), 8 * float.Epsilon);
    }
}
