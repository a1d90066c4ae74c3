/*
 * Turns a loosely typed value into a rotation or into Euler angles, falling back on its text when
 * no type matches.
 */
namespace Kestrel.Utils;

// Making a rotation out of whatever value was given. Numbers and short vectors are Euler angles.
public static partial class QuaternionUtil
{
    /// <summary>
    /// Numbers and short vectors go through MassageAsEuler, which calls back only for Quaternion
    /// and Vector4; both are matched earlier here, so the recursion ends.
    /// </summary>
    public static Quaternion MassageAsQuaternion(object? value) => value switch
    {
        null => Quaternion.Identity,
        Quaternion rotation => rotation,
        Vector4 components => components.AsQuaternion(),
        _ when value is Vector2 or Vector3 || ConvertUtil.ValueIsNumericType(value) => Quaternion.Euler(MassageAsEuler(value)),
        _ => ConvertUtil.ToQuaternion(value.ToString()),
    };

    /// <summary>
    /// A lone number turns about x only: 90 becomes (90, 0, 0).
    /// </summary>
    public static Vector3 MassageAsEuler(object? value) => value switch
    {
        null => Vector3.Zero,
        Vector3 angles => angles,
        Quaternion or Vector4 => MassageAsQuaternion(value).EulerAngles,
        Vector2 angles => angles.WithZ(0),
        _ when ConvertUtil.ValueIsNumericType(value) => new Vector3(ConvertUtil.ToSingle(value), 0, 0),
        _ => ConvertUtil.ToVector3(value.ToString()),
    };
}
