/*
 * Converts numbers, text, rectangles, colours and rotations to vectors and quaternions. The text
 * and object forms build a Vector4, or reach one through a wider form, and then cut it down to the
 * size asked for. Missing input gives zeros for a vector, but empty text gives the identity for a
 * quaternion.
 */
namespace Kestrel.Utils;

// Components are copied one for one and missing ones are 0. A vector is never read as Euler angles.
public static partial class ConvertUtil
{
    public static Vector2 ToVector2(string? sval) => ToVector4(sval).AsVector2();
    public static Vector2 ToVector2(float value) => new(value, 0);
    public static Vector2 ToVector2(Vector3 vec) => vec.XY;
    public static Vector2 ToVector2(Vector4 vec) => vec.AsVector2();
    public static Vector2 ToVector2(Quaternion vec) => new(vec.X, vec.Y);
    public static Vector2 ToVector2(object? value) => ToVector3(value).XY;

    public static Vector3 ToVector3(string? sval) => ToVector4(sval).AsVector3();
    public static Vector3 ToVector3(float value) => new(value, 0, 0);
    public static Vector3 ToVector3(Vector2 vec) => new(vec, 0);
    public static Vector3 ToVector3(Vector4 vec) => vec.AsVector3();
    public static Vector3 ToVector3(Quaternion vec) => new(vec.X, vec.Y, vec.Z);
    /// <summary>
    /// A Rect goes through its text here, unlike in ToVector4, which takes X, Y, Width and Height.
    /// The object form of ToVector2 inherits this.
    /// </summary>
    public static Vector3 ToVector3(object? value) => value is Rect ? ToVector3(ToString(value)) : ToVector4(value).AsVector3();

    public static Vector4 ToVector4(float value) => new(value, 0, 0, 0);
    public static Vector4 ToVector4(Vector2 vec) => new(vec, 0, 0);
    public static Vector4 ToVector4(Vector3 vec) => new(vec, 0);
    public static Vector4 ToVector4(Quaternion vec) => vec.AsVector4();

    /// <summary>
    /// Each part follows the text form of ToSingle, so an unreadable one is 0: "1,x,3,4" gives (1,
    /// 0, 3, 4).
    /// </summary>
    public static Vector4 ToVector4(string? sval) =>
        new(Array.ConvertAll(StringUtil.SplitFixedLength(sval, ',', 4), static part => ToSingle(part)));

    /// <summary>
    /// Null has to be caught before the last arm, because ValueIsNumericType needs an object. A
    /// number fills X only, so 5 gives (5, 0, 0, 0).
    /// </summary>
    public static Vector4 ToVector4(object? value) => value switch
    {
        null => Vector4.Zero,
        Vector2 vector => ToVector4(vector),
        Vector3 vector => ToVector4(vector),
        Vector4 vector => vector,
        Quaternion rotation => ToVector4(rotation),
        Color color => color.ToVector4(),
        Rect rect => new(rect.X, rect.Y, rect.Width, rect.Height),
        _ => ValueIsNumericType(value) ? ToVector4(ToSingle(value)) : ToVector4(ToString(value)),
    };

    public static Quaternion ToQuaternion(Vector2 vec) => ToVector4(vec).AsQuaternion();
    public static Quaternion ToQuaternion(Vector3 vec) => ToVector4(vec).AsQuaternion();
    public static Quaternion ToQuaternion(Vector4 vec) => vec.AsQuaternion();

    /// <summary>
    /// Four zeros would not be a rotation, hence the identity for empty text.
    /// </summary>
    public static Quaternion ToQuaternion(string? sval) =>
        string.IsNullOrEmpty(sval) ? Quaternion.Identity : ToVector4(sval.Replace(" ", "")).AsQuaternion();

    public static Quaternion ToQuaternion(object? value) =>
        value is Vector2 or Vector3 or Vector4 or Quaternion || IsNumericType(value?.GetType())
            ? ToVector4(value).AsQuaternion()
            : ToQuaternion(ToString(value));
}
