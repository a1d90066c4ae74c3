/*
 * Gives Vector2 its directions, blends, angles and length operations. Most of the measuring lifts
 * the vector to z = 0, calls the Vector3 version and drops z again, so thresholds and zero
 * handling stay the same in both dimensions.
 */
namespace Kestrel.Engine;

/// <summary>The two-dimensional counterparts of <see cref="Vector3Extensions"/>: +x right, +y up.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        // A vector no longer than 1e-5 gives zero instead of a division by almost nothing.
        public Vector2 Normalized => vector.WithZ(0).Normalized.XY;

        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>Laid on the ground plane: y becomes z.</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);

        public bool IsCloseTo(Vector2 other) => vector.WithZ(0).IsCloseTo(other.WithZ(0));

        // Only a longer vector changes: (3, 4) with a max of 2 becomes (1.2, 1.6).
        public Vector2 ClampLength(float max) => vector.WithZ(0).ClampLength(max).XY;

        public string ToText(string format = "F2") => $"({vector.X.ToString(format)}, {vector.Y.ToString(format)})";
    }

    extension(Vector2)
    {
        public static Vector2 Right => Vector2.UnitX;

        public static Vector2 Left => new(-1, 0);

        public static Vector2 Up => Vector2.UnitY;

        public static Vector2 Down => new(0, -1);

        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

        // A t outside 0 to 1 runs past the ends: 1.5 lands half the distance beyond the target.
        public static Vector2 BlendUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

        // Unsigned, and 0 if either vector is zero.
        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(0), to.WithZ(0));

        /// <summary>Positive when the turn is anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) => Vector3.SignedAngle(from.WithZ(0), to.WithZ(0), Vector3.UnitZ);
    }
}
