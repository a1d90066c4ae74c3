namespace Kestrel.Engine;

/// <summary>Our directions (+x right, +y up, +z forward) and the vector operations that the game needs. Angles are in degrees.</summary>
public static class Vector3Extensions
{
    internal const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The position on the ground plane.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>What the game means by equal vectors; <c>==</c> is exact.</summary>
        public bool IsCloseTo(Vector3 other) => Vector3.DistanceSquared(vector, other) < ShortestLength * ShortestLength;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>As "(1.00, 2.50, 0.00)".</summary>
        public string ToText(string format = "F2") =>
            $"({vector.X.ToString(format)}, {vector.Y.ToString(format)}, {vector.Z.ToString(format)})";
    }

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector3 BlendUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

        public static Vector3 ArcBlendUnclamped(Vector3 from, Vector3 to, float t)
        {
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
                return Vector3.BlendUnclamped(from, to, t);

            var turn = Quaternion.ArcBlendUnclamped(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return turn * from.Normalized * Maths.LerpUnclamped(from.Length(), to.Length(), t);
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance) =>
            Vector3.Distance(current, target) is var distance && (distance == 0 || distance <= maxDistance)
                ? target
                : current + (target - current) / distance * maxDistance;

        public static Vector3 Project(Vector3 vector, Vector3 onto) =>
            onto.LengthSquared() is > float.Epsilon and var square ? onto * (Vector3.Dot(vector, onto) / square) : Vector3.Zero;

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Vector3.Project(vector, normal);

        /// <summary>From 0 to 180; 0 if either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

        /// <summary>
        /// From 0 to 180, by the arc cosine of the two directions; 0 when the product of their lengths is below 1e-15, too short
        /// for either to point anywhere.
        /// </summary>
        public static float AngleOfDirections(Vector3 from, Vector3 to)
        {
            var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            return lengths < 1e-15f
                ? 0
                : MathF.Acos(Maths.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Maths.RadiansToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
        {
            smoothTime = MathF.Max(smoothTime, 0.0001f);
            var stiffness = 2 / smoothTime;
            var offset = (current - target).ClampLength(maxSpeed * smoothTime);
            var drift = (velocity + offset * stiffness) * deltaTime;
            var decay = MathF.Exp(-stiffness * deltaTime);
            var next = current - offset + (offset + drift) * decay;
            var overshoots = Vector3.Dot(target - current, next - target) > 0;
            velocity = overshoots ? Vector3.Zero : (velocity - drift * stiffness) * decay;
            return overshoots ? target : next;
        }
    }
}
