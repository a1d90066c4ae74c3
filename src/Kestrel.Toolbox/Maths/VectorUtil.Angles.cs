/*
 * Measures angles between vectors and turns vectors by an angle, in the plane or about an axis in
 * space. Plane measurements rest on `Bearing`, the `Atan2` angle from the x axis in radians, while
 * the unsigned ones go through `AngleOfCosine`. Public methods take degrees unless a flag says
 * radians, and `InRadians` converts on the way in. The turns towards a target find the signed way
 * with `ShortestTurn` and leave the turning to `RotateBy`.
 */
namespace Kestrel.Utils;

// Measuring angles and turning by them. In the plane, positive is counter-clockwise.
public static partial class VectorUtil
{
    public static float Angle(Vector2 v) => Bearing(v) * MathUtil.RadToDeg;

    public static float Angle(float x, float y) => Angle(new Vector2(x, y));

    /// <summary>NaN when either is zero.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b) =>
        AngleOfCosine(Vector2.Dot(a, b) / Math.Sqrt((double)a.LengthSquared() * b.LengthSquared()));

    /// <summary>0 when either is zero.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        // The product is taken in double, because two squared lengths multiplied as floats could
        // overflow or sink to zero. One root then serves both lengths.
        var lengths = Math.Sqrt((double)a.LengthSquared() * b.LengthSquared());
        return lengths < MathUtil.DblEpsilon ? 0 : AngleOfCosine(Vector3.Dot(a, b) / lengths);
    }

    /// <summary>
    /// The sign comes from the cross product of `axis` and `v`: for `v` (0, 1) and `axis` (1, 0) it
    /// is 1, so the result is +90. An axis too short to have a direction gives NaN.
    /// </summary>
    public static float AngleOff(Vector2 v, Vector2 axis) =>
        axis.LengthSquared() < MathUtil.Epsilon
            ? float.NaN
            : AngleBetween(v, axis.Normalized) * Maths.Sign(v.Y * axis.X - v.X * axis.Y);

    public static float AngleOffAroundAxis(Vector3 v, Vector3 forward, Vector3 axis, bool clockwise = false)
    {
        // The tangent and `side` act as the x and y axes of a plane at right angles to `axis`, so
        // the part of `v` along `axis` drops out. The tangent grows with the square of the axis
        // length and `side` only with the length, so `axis` must be a unit vector. With `axis` (0,
        // 1, 0) and `forward` (0, 0, 1), `v` (1, 0, 0) gives 90, or -90 when clockwise.
        var side = clockwise ? Vector3.Cross(forward, axis) : Vector3.Cross(axis, forward);
        return Angle(Vector3.Dot(v, GetForwardTangent(forward, axis)), Vector3.Dot(v, side));
    }

    /// <summary>With <paramref name="yDominant"/> the angle is counted from the y axis.</summary>
    public static Vector2 AngleToVector2(float a, bool useRadians = false, bool yDominant = false)
    {
        var (sin, cos) = MathF.SinCos(InRadians(a, useRadians));
        return yDominant ? new(sin, cos) : new(cos, sin);
    }

    public static Vector2 RotateBy(Vector2 v, float a, bool bUseRadians = false)
    {
        // Sine, cosine and products stay in double, and only the two results are rounded to float.
        var (sin, cos) = Math.SinCos(InRadians(a, bUseRadians));
        return new((float)(v.X * cos - v.Y * sin), (float)(v.X * sin + v.Y * cos));
    }

    public static void RotateBy(ref Vector2 v, float a, bool bUseRadians = false) => v = RotateBy(v, a, bUseRadians);

    /// <summary>Turns by the whole angle, even if that passes <paramref name="to"/>.</summary>
    public static Vector2 RotateToward(Vector2 from, Vector2 to, float a, bool bUseRadians = false) =>
        RotateBy(from, a * Maths.Sign(ShortestTurn(from, to)), bUseRadians);

    public static Vector2 RotateTowardClamped(Vector2 from, Vector2 to, float a, bool bUseRadians = false)
    {
        // The absolute value makes a negative `a` act as a limit too, never as a turn away. With
        // `to` 30 degrees off, an `a` of 10 turns by 10 and an `a` of 45 by just 30. The length of
        // `from` is kept.
        var limit = MathF.Abs(InRadians(a, bUseRadians));
        return RotateBy(from, Maths.Clamp(ShortestTurn(from, to), -limit, limit), bUseRadians: true);
    }

    public static Vector3 RotateAroundAxis(Vector3 v, float a, Vector3 axis, bool clockwise = false, bool bUseRadians = false)
    {
        // `AngleAxis` is given degrees, so here it is radians that need converting.
        var degrees = bUseRadians ? a * MathUtil.RadToDeg : a;
        return Quaternion.AngleAxis(clockwise ? degrees : -degrees, axis) * v;
    }

    private static float Bearing(Vector2 v) => MathF.Atan2(v.Y, v.X);

    private static float ShortestTurn(Vector2 from, Vector2 to) =>
        MathUtil.NearestAngleBetween(Bearing(from), Bearing(to), useRadians: true);

    private static float InRadians(float angle, bool isRadians) => isRadians ? angle : angle * MathUtil.DegToRad;

    /// <summary>
    /// Rounding can carry the cosine of parallel vectors just past 1, where `Acos` would give NaN.
    /// A cosine that is already NaN passes through the clamp, which is how the plane version of
    /// `AngleBetween` reports a zero vector.
    /// </summary>
    private static float AngleOfCosine(double cosine) => (float)double.RadiansToDegrees(Math.Acos(Math.Clamp(cosine, -1, 1)));
}
