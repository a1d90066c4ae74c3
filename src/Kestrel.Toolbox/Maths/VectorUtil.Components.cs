/*
 * Reads, replaces or raises one component of a vector, and picks the largest or smallest. Vectors
 * are values, so the extension methods return a changed copy and leave the caller's own alone;
 * only the `ref` overload writes back. Access by `CartesianAxis` counts along the named direction,
 * which flips the sign on the negative axes. `GetUnitVector` is built on that rule.
 */
namespace Kestrel.Utils;

// Reading and replacing single components.
public static partial class VectorUtil
{
    public static Vector2 SetX(this Vector2 v, float value) => v with { X = value };

    public static Vector2 SetY(this Vector2 v, float value) => v with { Y = value };

    public static Vector3 SetX(this Vector3 v, float value) => v with { X = value };

    public static Vector3 SetY(this Vector3 v, float value) => v with { Y = value };

    public static Vector3 SetZ(this Vector3 v, float value) => v with { Z = value };

    public static Vector2 IncrementX(this Vector2 v, float value) => v with { X = v.X + value };

    public static Vector2 IncrementY(this Vector2 v, float value) => v with { Y = v.Y + value };

    public static Vector3 IncrementX(this Vector3 v, float value) => v with { X = v.X + value };

    public static Vector3 IncrementY(this Vector3 v, float value) => v with { Y = v.Y + value };

    public static Vector3 IncrementZ(this Vector3 v, float value) => v with { Z = v.Z + value };

    /// <summary>
    /// A negative axis stores the negated value, so that `Get` on the same axis returns what was
    /// set: 3 on `Yneg` stores a Y of -3 and reads back as 3. An axis outside the six changes
    /// nothing.
    /// </summary>
    public static Vector3 Set(this Vector3 v, CartesianAxis axis, float value) => axis switch
    {
        CartesianAxis.X => v with { X = value },
        CartesianAxis.Y => v with { Y = value },
        CartesianAxis.Z => v with { Z = value },
        CartesianAxis.Xneg => v with { X = -value },
        CartesianAxis.Yneg => v with { Y = -value },
        CartesianAxis.Zneg => v with { Z = -value },
        _ => v,
    };

    public static void Set(ref Vector3 v, CartesianAxis axis, float value) => v = v.Set(axis, value);

    /// <summary>
    /// Must mirror the signs in `Set`. An axis outside the six reads as 0.
    /// </summary>
    public static float Get(this Vector3 v, CartesianAxis axis) => axis switch
    {
        CartesianAxis.X => v.X,
        CartesianAxis.Y => v.Y,
        CartesianAxis.Z => v.Z,
        CartesianAxis.Xneg => -v.X,
        CartesianAxis.Yneg => -v.Y,
        CartesianAxis.Zneg => -v.Z,
        _ => 0,
    };

    /// <summary>
    /// Starting from zero leaves the other components at 0, so `Zneg` gives (0, 0, -1). An axis
    /// outside the six gives the zero vector, which has no direction.
    /// </summary>
    public static Vector3 GetUnitVector(CartesianAxis axis) => Vector3.Zero.Set(axis, 1);

    /// <summary>
    /// Compares signed values, not magnitudes: (-5, 2) gives 2. A NaN component makes the result
    /// NaN.
    /// </summary>
    public static float GetMaxScalar(Vector2 v) => MathF.Max(v.X, v.Y);

    public static float GetMaxScalar(Vector3 v) => MathF.Max(GetMaxScalar(v.XY), v.Z);

    /// <summary>
    /// `AsVector3` drops W, so W is compared separately.
    /// </summary>
    public static float GetMaxScalar(Vector4 v) => MathF.Max(GetMaxScalar(v.AsVector3()), v.W);

    public static float GetMinScalar(Vector2 v) => MathF.Min(v.X, v.Y);

    public static float GetMinScalar(Vector3 v) => MathF.Min(GetMinScalar(v.XY), v.Z);

    public static float GetMinScalar(Vector4 v) => MathF.Min(GetMinScalar(v.AsVector3()), v.W);
}
