/*
 * Works out ranges, peak heights and launch velocities from speed and gravity. Both
 * CalculateLaunchVelocity overloads reduce the problem to a horizontal distance and a rise, let
 * FlatterAim solve it in that plane, then turn the aim back into their own space and scale it by
 * the speed.
 */
using Kestrel.Utils;

namespace Kestrel.Geom;

/// <summary>The flight of a projectile without drag. Gravity is a positive number that pulls down y.</summary>
public static class TrajectoryUtil
{
    private const float NearlyVertical = 0.001f;

    /// <summary>
    /// The reach on level ground at 45 degrees: speed 20 and gravity 10 give 40.
    /// </summary>
    public static float GetIdealRangeOfProjectile(float initialSpeed, float gravity) => initialSpeed * initialSpeed / gravity;

    /// <summary>
    /// The height reached when all the speed points up: speed 20 and gravity 10 give 20. Negative
    /// gravity would give a negative height, which becomes 0.
    /// </summary>
    public static float GetIdealMaxHeightOfProjectile(float initialSpeed, float gravity) =>
        MathF.Max(initialSpeed * initialSpeed / (2 * gravity), 0);

    public static float GetIdealMaxHeightOfProjectile(Vector2 initialVelocity, float gravity) =>
        GetIdealMaxHeightOfProjectile(initialVelocity.Y, gravity);

    /// <summary>The angle is counted from the vertical.</summary>
    public static float GetIdealMaxHeightOfProjectile(float initialSpeed, float angle, float gravity, bool useRadians = false) =>
        GetIdealMaxHeightOfProjectile(VectorUtil.AngleToVector2(angle, useRadians, yDominant: true) * initialSpeed, gravity);

    /// <summary>Finds the flatter of the two arcs. A target out of reach, or straight above or below, gives false.</summary>
    public static bool CalculateLaunchVelocity(Vector2 from, Vector2 to, float initialSpeed, float gravity, out Vector2 velocity)
    {
        var delta = to - from;
        // What the caller is left with on false: full speed along the vertical.
        velocity = new Vector2(0, MathUtil.Sign(delta.Y, 1) * initialSpeed);
        if (MathF.Abs(delta.X) < NearlyVertical || FlatterAim(MathF.Abs(delta.X), delta.Y, initialSpeed, gravity) is not { } aim)
            return false;

        // The aim was solved for a positive distance, so the side the target is on is put back
        // here.
        velocity = aim.WithX(MathF.CopySign(aim.X, delta.X)) * initialSpeed;
        return true;
    }

    /// <inheritdoc cref="CalculateLaunchVelocity(Vector2, Vector2, float, float, out Vector2)"/>
    public static bool CalculateLaunchVelocity(Vector3 from, Vector3 to, float initialSpeed, float gravity, out Vector3 velocity)
    {
        var delta = to - from;
        var distance = delta.XZ.Length();
        // What the caller is left with on false: full speed straight at the target, ignoring
        // gravity.
        velocity = delta.Normalized * initialSpeed;
        if (VectorUtil.Angle(MathF.Abs(delta.Y), distance) < NearlyVertical
            || FlatterAim(distance, delta.Y, initialSpeed, gravity) is not { } aim)
            return false;

        velocity = (delta.XZ.Normalized * aim.X).OnGround(aim.Y) * initialSpeed;
        return true;
    }

    private static Vector2? FlatterAim(float distance, float rise, float speed, float gravity)
    {
        var squared = speed * speed;
        // Negative under the root means out of reach, which makes both angles NaN and the result
        // null. With speed and gravity 10, a level target at 10 gives a root of 0 and an angle of
        // 45 degrees, the very limit of the range. At 20 the value is -30000.
        var root = MathF.Sqrt(squared * squared - gravity * (gravity * distance * distance + 2 * rise * squared));
        var angle = float.MinNumber(
            MathF.Atan((squared + root) / (gravity * distance)), MathF.Atan((squared - root) / (gravity * distance)));
        return float.IsNaN(angle) ? null : VectorUtil.AngleToVector2(angle, useRadians: true);
    }
}
