/*
 * Offers the basic vector operations on which the other parts of the class build: tests for NaN
 * and near equality, clamping, mirroring, setting the length along an axis, and text output.
 * Closeness is judged on squared lengths, which saves a root but means that tolerances are squared
 * too. The axis operations in the plane lead to the three-dimensional `SetLengthOnAxis` with z at
 * 0. The `ref` overloads compute the same result and write it back to the caller's variable.
 */
using static System.FormattableString;

namespace Kestrel.Utils;

/// <summary>Vector maths that the engine does not offer. Angles are in degrees unless the caller asks for radians.</summary>
public static partial class VectorUtil
{
    public static Vector2 NaNVector2 => Vector2.NaN;
    public static Vector3 NaNVector3 => Vector3.NaN;
    public static Vector2 PosInfVector2 => Vector2.PositiveInfinity;
    public static Vector3 PosInfVector3 => Vector3.PositiveInfinity;
    public static Vector2 NegInfVector2 => Vector2.NegativeInfinity;
    public static Vector3 NegInfVector3 => Vector3.NegativeInfinity;

    /// <summary>
    /// One test covers both components, since a NaN survives squaring and adding. Infinite
    /// components square to positive infinity, so they don't count as NaN.
    /// </summary>
    public static bool IsNaN(Vector2 v) => float.IsNaN(v.LengthSquared());

    public static bool IsNaN(Vector3 v) => float.IsNaN(v.LengthSquared());

    public static bool IsNaN(Vector4 v) => float.IsNaN(v.LengthSquared());

    /// <summary>
    /// The bound is squared to match the squared length. A vector with a NaN component isn't near
    /// zero, because the comparison is then false.
    /// </summary>
    public static bool NearZeroVector(this Vector2 v) => v.LengthSquared() < MathUtil.EpsilonSqr;

    public static bool NearZeroVector(this Vector3 v) => v.LengthSquared() < MathUtil.EpsilonSqr;

    public static bool NearZeroVector(this Vector4 v) => v.LengthSquared() < MathUtil.EpsilonSqr;

    /// <summary><paramref name="epsilon"/> bounds the squared distance.</summary>
    public static bool FuzzyEquals(this Vector2 a, Vector2 b, float epsilon = MathUtil.EpsilonSqr) => SqrDistance(a, b) < epsilon;

    /// <inheritdoc cref="FuzzyEquals(Vector2, Vector2, float)"/>
    public static bool FuzzyEquals(this Vector3 a, Vector3 b, float epsilon) => SqrDistance(a, b) < epsilon;

    /// <summary>
    /// Uses the same squared tolerance that the other sizes have as their default.
    /// </summary>
    public static bool FuzzyEquals(this Vector3 a, Vector3 b) => a.FuzzyEquals(b, MathUtil.EpsilonSqr);

    /// <inheritdoc cref="FuzzyEquals(Vector2, Vector2, float)"/>
    public static bool FuzzyEquals(this Vector4 a, Vector4 b, float epsilon = MathUtil.EpsilonSqr) =>
        Vector4.DistanceSquared(a, b) < epsilon;

    /// <summary>Whether the two are parallel or opposite.</summary>
    public static bool NearSameAxis(Vector3 a, Vector3 b, float epsilon = MathUtil.Epsilon) =>
        MathUtil.FuzzyEqual(MathF.Abs(Vector3.Dot(a.Normalized, b.Normalized)), 1, epsilon);

    public static float SqrDistance(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>
    /// The upper bound comes before the lower one in the parameters, so positional calls need care.
    /// `min` is applied last and wins if the bounds cross.
    /// </summary>
    public static Vector3 Clamp(Vector3 input, Vector3 max, Vector3 min) => Vector3.Max(min, Vector3.Min(max, input));

    /// <summary>
    /// Takes plane vectors but returns one in space, with z at 0.
    /// </summary>
    public static Vector3 Clamp(Vector2 input, Vector2 max, Vector2 min) => Vector2.Max(min, Vector2.Min(max, input)).WithZ(0);

    public static Vector2 Normalize(Vector2 v) => v.Normalized;

    /// <summary>Unguarded: a zero length gives NaN.</summary>
    public static Vector2 Normalize(float x, float y) => new Vector2(x, y) / float.Hypot(x, y);

    /// <inheritdoc cref="Normalize(float, float)"/>
    public static Vector3 Normalize(float x, float y, float z) => new Vector3(x, y, z) / MathF.Sqrt(x * x + y * y + z * z);

    /// <summary>A quarter turn counter-clockwise.</summary>
    public static Vector2 Orth(Vector2 v) => new(-v.Y, v.X);

    public static Vector2 Reflect(Vector2 v, Vector2 normal) => Vector2.Reflect(v, normal);

    public static void Reflect(ref Vector2 v, Vector2 normal) => v = Reflect(v, normal);

    /// <summary>
    /// Doubles the projection on `axis` and takes `v` away, which keeps the part along the axis and
    /// flips the part across it. Dividing by the squared length lets `axis` have any length but
    /// zero, which gives NaN. For `v` (1, 2) and `axis` (2, 0) the factor is 2 / 4, so the result
    /// is (2, 0) - (1, 2) = (1, -2).
    /// </summary>
    public static Vector2 Mirror(Vector2 v, Vector2 axis) => 2 * (Vector2.Dot(v, axis) / axis.LengthSquared()) * axis - v;

    public static void Mirror(ref Vector2 v, Vector2 axis) => v = Mirror(v, axis);

    /// <summary>
    /// Removing the part along the perpendicular leaves the projection on `axis`: (3, 4) on the x
    /// axis becomes (3, 0).
    /// </summary>
    public static Vector2 ClampToAxis(this Vector2 v, Vector2 axis) => v.SetLengthOnAxis(Orth(axis), 0);

    public static Vector2 SetLengthOnAxis(this Vector2 v, Vector2 axis, float len) =>
        v.WithZ(0).SetLengthOnAxis(axis.WithZ(0), len).XY;

    public static Vector3 SetLengthOnAxis(this Vector3 v, Vector3 axis, float len)
    {
        axis = axis.Normalized;
        // Adds only the difference between the wanted and the present length along the axis, so
        // the part across it stays. For (3, 4, 0), an axis of (0, 2, 0) and a `len` of 1, the
        // present length is 4, so -3 is added and (3, 1, 0) results. Without normalising first,
        // both the dot product and the step would scale with the axis. A negative `len` points
        // against it.
        return v + axis * (len - Vector3.Dot(v, axis));
    }

    /// <summary>What is left of <paramref name="forward"/> at right angles to <paramref name="up"/>. Not normalised.</summary>
    public static Vector3 GetForwardTangent(Vector3 forward, Vector3 up) => Vector3.Cross(Vector3.Cross(up, forward), up);

    /// <summary>
    /// The comma separates components, so numbers must not use a decimal comma. The invariant
    /// culture ensures that.
    /// </summary>
    public static string Stringify(Vector2 v) => Invariant($"{v.X},{v.Y}");

    public static string Stringify(Vector3 v) => Invariant($"{v.X},{v.Y},{v.Z}");

    public static string Stringify(Vector4 v) => Invariant($"{v.X},{v.Y},{v.Z},{v.W}");

    /// <summary>
    /// Follows the current culture, so 1.5 may appear as 1,5. Use `Stringify` where the format must
    /// be stable.
    /// </summary>
    public static string ToDetailedString(this Vector2 v) => $"<{v.X}, {v.Y}>";

    public static string ToDetailedString(this Vector3 v) => $"<{v.X}, {v.Y}, {v.Z}>";

    public static string ToDetailedString(this Vector4 v) => $"<{v.X}, {v.Y}, {v.Z}, {v.W}>";
}
