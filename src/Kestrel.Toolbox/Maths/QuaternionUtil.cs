namespace Kestrel.Utils;

/// <summary>Rotation maths that the engine does not offer.</summary>
public static partial class QuaternionUtil
{
    public static bool IsNaN(Quaternion q) => float.IsNaN(q.X * q.Y * q.Z * q.W);

    /// <summary>Unguarded: the zero quaternion gives NaN.</summary>
    public static Quaternion Normalize(Quaternion q)
    {
        var length = Math.Sqrt((double)q.X * q.X + (double)q.Y * q.Y + (double)q.Z * q.Z + (double)q.W * q.W);
        return new((float)(q.X / length), (float)(q.Y / length), (float)(q.Z / length), (float)(q.W / length));
    }

    public static Vector3 Normalize(Vector3 euler) =>
        new(MathUtil.ClampIn180(euler.X), MathUtil.ClampIn180(euler.Y), MathUtil.ClampIn180(euler.Z));

    /// <summary>Opposite vectors get a half turn about the axis closest to y that takes one to the other.</summary>
    public static Quaternion FromToRotation(Vector3 v1, Vector3 v2) =>
        FromToRotation(v1, v2, VectorUtil.GetForwardTangent(
            VectorUtil.NearSameAxis(v1, Vector3.Up) ? Vector3.Right : Vector3.Up, v1.Normalized));

    /// <summary>Opposite vectors get a half turn about <paramref name="defaultAxis"/>.</summary>
    public static Quaternion FromToRotation(Vector3 v1, Vector3 v2, Vector3 defaultAxis)
    {
        var cross = Vector3.Cross(v1, v2);
        var w = (float)(Math.Sqrt((double)v1.LengthSquared() * v2.LengthSquared()) + Vector3.Dot(v1, v2));
        if (cross.LengthSquared() >= MathUtil.Epsilon)
            return Normalize(new Quaternion(cross, w));

        // Two tiny vectors along the same line have a small sum too, and must not be taken for opposite ones.
        var opposite = MathF.Abs(w) < MathUtil.Epsilon && Vector3.Dot(v1, v2) < 0;
        var axisLength = defaultAxis.Length();
        return opposite && axisLength > 0 ? new Quaternion(defaultAxis / axisLength, 0) : Quaternion.Identity;
    }

    public static Quaternion FromToRotation(Quaternion start, Quaternion end) => Quaternion.Inverse(start) * end;

    public static Quaternion SpeedSlerp(Quaternion from, Quaternion to, float angularSpeed, float dt, bool bUseRadians = false) =>
        Quaternion.RotateTowards(from, to, (bUseRadians ? angularSpeed * MathUtil.RadToDeg : angularSpeed) * dt);

    /// <summary>A look rotation for something whose nose is not its z axis.</summary>
    public static Quaternion AltForwardLookRotation(Vector3 dir, Vector3 forwardAxis, Vector3 upAxis) =>
        Quaternion.LookRotation(dir) * Quaternion.Inverse(Quaternion.LookRotation(forwardAxis, upAxis));

    public static Vector3 GetAltForward(Quaternion rot, Vector3 baseForward) => rot * baseForward;

    /// <summary>Looks as nearly along <paramref name="forward"/> as it can without leaning.</summary>
    public static Quaternion FaceRotation(Vector3 forward, Vector3 up) =>
        Quaternion.LookRotation(VectorUtil.GetForwardTangent(forward, up), up);

    public static void GetAngleAxis(this Quaternion q, out Vector3 axis, out float angle)
    {
        // A rotation stretched past -1 would give no angle at all, so it is brought back onto the unit sphere too.
        if (MathF.Abs(q.W) > 1)
            q = Normalize(q);

        var w = Math.Clamp((double)q.W, -1, 1);
        angle = (float)double.RadiansToDegrees(2 * Math.Acos(w));
        axis = Math.Sqrt(1 - w * w) < 0.001 ? Vector3.Right : new Vector3(q.X, q.Y, q.Z).Normalized;
    }

    public static void GetShortestAngleAxisBetween(Quaternion a, Quaternion b, out Vector3 axis, out float angle)
    {
        var turn = FromToRotation(a, b);
        (turn.W < 0 ? -turn : turn).GetAngleAxis(out axis, out angle);
    }

    public static string Stringify(Quaternion q) => VectorUtil.Stringify(q.AsVector4());

    public static string ToDetailedString(this Quaternion v) => v.AsVector4().ToDetailedString();
}
