namespace Kestrel.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; Euler angles apply z, then x, then y.</summary>
public static class QuaternionExtensions
{
    private const float SameRotationDot = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>Of length 1; the all-zero quaternion becomes the identity.</summary>
        public Quaternion Normalized => rotation.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);

        /// <summary>Each from 0 to below 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
                var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);

                // Looking straight up or down, yaw and roll turn about the same axis: yaw takes all of it.
                if (Math.Abs(sinPitch) > 0.9999999)
                    return new(Wrap(Math.CopySign(Math.PI / 2, sinPitch)), Wrap(2 * Math.Atan2(y, w)), 0);

                return new(
                    Wrap(Math.Asin(sinPitch)),
                    Wrap(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Wrap(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }

        /// <summary>What the game means by equal rotations; <c>==</c> is exact.</summary>
        public bool IsCloseTo(Quaternion other) => Quaternion.Dot(rotation, other) > SameRotationDot;
    }

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Points +z along <paramref name="forward"/>. A zero direction gives the identity; one along up, the shortest turn.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)).Normalized;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var dot = Vector3.Dot(a, b);
            if (dot > -SameRotationDot)
                return new Quaternion(Vector3.Cross(a, b), 1 + dot).Normalized;

            var reference = MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.AngleAxis(180, Vector3.ProjectOnPlane(reference, a));
        }

        /// <summary>From 0 to 180.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) is <= SameRotationDot and var dot ? 2 * MathF.Acos(dot) * Maths.RadiansToDegrees : 0;

        public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees) =>
            Quaternion.Angle(current, target) is > 0 and var angle
                ? Quaternion.ArcBlendUnclamped(current, target, MathF.Min(1, maxDegrees / angle))
                : target;

        /// <summary>A quick blend the short way round, slightly faster in the middle.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.BlendUnclamped(from, to, Maths.Clamp01(t));

        /// <summary>A blend the short way round at an even speed.</summary>
        public static Quaternion ArcBlend(Quaternion from, Quaternion to, float t) =>
            Quaternion.ArcBlendUnclamped(from, to, Maths.Clamp01(t));

#pragma warning disable RS0030 // These are the replacements that the ban points to.
        public static Quaternion BlendUnclamped(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, t);

        public static Quaternion ArcBlendUnclamped(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, t).Normalized;
#pragma warning restore RS0030
    }

    // A rounding error just below zero must read as 0, not as 359.99997.
    private static float Wrap(double radians) => (float)double.RadiansToDegrees(radians) switch
    {
        < -1e-4f and var degrees => degrees + 360,
        < 0 or >= 360 - 1e-4f => 0,
        var degrees => degrees,
    };
}
