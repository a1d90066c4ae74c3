/*
 * Blends between vectors and averages them, by component or by direction. The linear blends don't
 * clamp `t`, while `SpeedLerp` moves by a distance and stops at its goal. Averages of sequences in
 * space run through `Mean`, which reports an empty sequence as null so that each caller picks its
 * own fallback. Several plane versions borrow the three-dimensional code by adding a zero z and
 * dropping it afterwards. The directional averages work on angles and rebuild a unit vector with
 * `AngleToVector2`.
 */
namespace Kestrel.Utils;

// Interpolation and averages. The average of nothing is the zero vector.
public static partial class VectorUtil
{
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.BlendUnclamped(a, b, t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.BlendUnclamped(a, b, t);

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + (b - a) * t;

    public static Vector2 SpeedLerp(Vector2 a, Vector2 b, float speed, float dt) =>
        SpeedLerp(a.WithZ(0), b.WithZ(0), speed, dt).XY;

    /// <summary>
    /// The step is a distance, not a fraction: from 0 towards 10 on one axis, a speed of 4 and a
    /// `dt` of 0.5 move by 2. A step longer than the gap returns `b` itself, so the goal isn't
    /// overshot.
    /// </summary>
    public static Vector3 SpeedLerp(Vector3 a, Vector3 b, float speed, float dt) =>
        speed * dt > Vector3.Distance(a, b) ? b : a + (b - a).Normalized * (speed * dt);

    /// <summary>Blends bearing and length. It never crosses the negative x axis, even where that is the short way.</summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float t) =>
        AngleToVector2(Maths.Lerp(Bearing(from), Bearing(to), t), useRadians: true) * Maths.Lerp(from.Length(), to.Length(), t);

    public static Vector2 Average(Vector2 a, Vector2 b) => (a + b) * 0.5f;

    public static Vector2 Average(Vector2 a, Vector2 b, Vector2 c) => (a + b + c) / 3;

    public static Vector2 Average(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => (a + b + c + d) * 0.25f;

    public static Vector3 Average(Vector3 a, Vector3 b) => (a + b) * 0.5f;

    public static Vector3 Average(Vector3 a, Vector3 b, Vector3 c) => (a + b + c) / 3;

    public static Vector3 Average(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => (a + b + c + d) * 0.25f;

    /// <summary>
    /// A null sequence skips the `Select` and reaches the other overload as null, which treats it
    /// as empty.
    /// </summary>
    public static Vector2 Average(this IEnumerable<Vector2>? values) => Average(values?.Select(v => v.WithZ(0))).XY;

    public static Vector3 Average(this IEnumerable<Vector3>? values) => Mean(values ?? []) ?? Vector3.Zero;

    public static Vector2 Sum(this IEnumerable<Vector2> values) => values.Aggregate(Vector2.Zero, Vector2.Add);

    public static Vector3 Sum(this IEnumerable<Vector3> values) => values.Aggregate(Vector3.Zero, Vector3.Add);

    /// <summary>The unit vector at the mean of the bearings.</summary>
    public static Vector2 PolarAverage(this IEnumerable<Vector2> values)
    {
        // `Average` throws on an empty sequence of floats, so a NaN is put in its place and the
        // check below turns it into the zero vector. Lengths carry no weight: (1, 0) and (0, 5)
        // average to a bearing of 45 degrees.
        var bearing = values.Select(Bearing).DefaultIfEmpty(float.NaN).Average();
        return float.IsFinite(bearing) ? AngleToVector2(bearing, useRadians: true) : Vector2.Zero;
    }

    /// <summary>The unit vector at the mean of the angles from the z axis and of the bearings round it.</summary>
    public static Vector3 SphericalAverage(this IEnumerable<Vector3> values)
    {
        // The two angles travel as X and Y of a vector so that `Mean` can average both in one
        // pass. A zero vector divides 0 by 0, and that NaN makes the whole result zero.
        var mean = Mean(values.Select(v => new Vector3(MathF.Acos(v.Z / v.Length()), Bearing(v.XY), 0)));
        if (mean is not { X: var inclination, Y: var bearing } || !float.IsFinite(inclination))
            return Vector3.Zero;

        // The sine of the inclination is the radius in the xy plane and the cosine is the height,
        // which together give length 1.
        return (AngleToVector2(bearing, useRadians: true) * MathF.Sin(inclination)).WithZ(MathF.Cos(inclination));
    }

    /// <summary>
    /// Enumerates the sequence once, counting as it sums, so a lazy sequence isn't run twice.
    /// </summary>
    private static Vector3? Mean(IEnumerable<Vector3> values)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var value in values)
            (sum, count) = (sum + value, count + 1);
        return count == 0 ? null : sum / count;
    }
}
