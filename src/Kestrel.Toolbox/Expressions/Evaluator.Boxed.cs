using static Kestrel.Utils.ConvertUtil;

namespace Kestrel.Dynamic;

// Arithmetic on boxed values: the first one's type decides, and is the type of the result.
public partial class Evaluator
{
    public static bool WillArithmeticallyCompute(Type? tp) =>
        IsNumericType(tp) || tp == typeof(Vector2) || tp == typeof(Vector3) || tp == typeof(Vector4)
        || tp == typeof(Quaternion) || tp == typeof(Variant);

    public static object? TrySum(object? a, object? b) => TryAddSigned(a, b, 1);

    public static object? TryDifference(object? a, object? b) => TryAddSigned(a, b, -1);

    public static object? TryToggle(object? value) => value switch
    {
        null => null,
        Vector2 vector => -vector,
        Vector3 vector => -vector,
        Vector4 vector => -vector,
        Quaternion rotation => Quaternion.Inverse(rotation),
        _ => ValueIsNumericType(value) ? ToPrim(-ToDouble(value), value.GetType()) : value,
    };

    /// <summary>Not clamped. What cannot be blended switches at one half.</summary>
    public static object? TryLerp(object? a, object? b, float t) => a switch
    {
        null => b,
        _ when b is null => a,
        Vector2 from => Vector2.BlendUnclamped(from, ToVector2(b), t),
        Vector3 from => Vector3.BlendUnclamped(from, ToVector3(b), t),
        Vector4 from => from + (ToVector4(b) - from) * t,
        Quaternion from => Quaternion.BlendUnclamped(from, ToQuaternion(b), t),
        Color from => Color.BlendUnclamped(from, ToColor(b), t),
        Color32 from => BlendChannels(from, ToColor32(b), t),
        not Enum when ValueIsNumericType(a) => ToPrim(ToDouble(a) + (ToDouble(b) - ToDouble(a)) * t, a.GetType()),
        _ => t < 0.5f ? a : b,
    };

    private static object? TryAddSigned(object? a, object? b, int sign) => a switch
    {
        null => b,
        _ when b is null => a,
        Vector2 vector => vector + ToVector2(b) * sign,
        Vector3 vector => vector + ToVector3(b) * sign,
        Vector4 vector => vector + ToVector4(b) * sign,
        Quaternion rotation => rotation * (sign > 0 ? ToQuaternion(b) : Quaternion.Inverse(ToQuaternion(b))),
        Color color => color + ToColor(b) * sign,
        Color32 color => ToColor32(ToColor(color) + ToColor(b) * sign),
        _ => ValueIsNumericType(a) ? ToPrim(ToDouble(a) + ToDouble(b) * sign, a.GetType()) : b,
    };

    private static Color32 BlendChannels(Color32 from, Color32 to, float t)
    {
        return new(Blend(from.R, to.R), Blend(from.G, to.G), Blend(from.B, to.B), Blend(from.A, to.A));

        byte Blend(byte a, byte b) => (byte)(int)Maths.LerpUnclamped(a, b, t);
    }
}
