/*
 * Converts a value to a type that is known only at run time. The form that takes just a Type
 * checks IsSupportedType and then dispatches on the type code; the forms that take a code skip the
 * check. Enumerations are handled ahead of the codes, and ToComposite deals with code Object.
 * ToNumeric builds custom numbers from a long or a double.
 */
namespace Kestrel.Utils;

public static partial class ConvertUtil
{
    public static bool IsSupportedType(Type tp) => IsSupportedType(tp, Type.GetTypeCode(tp));

    /// <summary>
    /// Types without a code of their own share the code Object, and of those only object and
    /// TimeSpan are let through. That is why int? is refused.
    /// </summary>
    public static bool IsSupportedType(Type tp, TypeCode code) =>
        tp.IsEnum || (code == TypeCode.Object ? tp == typeof(object) || tp == typeof(TimeSpan) : Enum.IsDefined(code));

    public static T? ToPrim<T>(object? value) => (T?)ToPrim(value, typeof(T));

    /// <summary>Refuses vectors, colours and custom numbers; the form that is given a type code converts those too.</summary>
    public static object? ToPrim(object? value, Type tp)
    {
        if (tp is null)
            throw new ArgumentException("Type must be non-null", nameof(tp));

        return IsSupportedType(tp)
            ? ToPrim(value, tp, Type.GetTypeCode(tp))
            : throw new NotSupportedException($"{tp.Name} is not accepted as a generic type for ConvertUtil.ToPrim.");
    }

    /// <summary>
    /// With no type given, code Object returns the value unchanged.
    /// </summary>
    public static object? ToPrim(object? value, TypeCode code) => ToPrim(value, null, code);

    /// <summary>
    /// The enum arm must come first: an enum has the type code of its underlying integer, so a
    /// later arm would return a plain number. Integers become members by value and null counts as
    /// 0; texts, fractions and values that are already enums go to ToEnumOfType.
    /// </summary>
    public static object? ToPrim(object? value, Type? tp, TypeCode code) => code switch
    {
        _ when tp is { IsEnum: true } => value is not Enum && Convert.GetTypeCode(value) is TypeCode.Empty or (>= TypeCode.SByte and <= TypeCode.UInt64)
            ? Enum.ToObject(tp, value ?? 0)
            : ToEnumOfType(tp, value),
        TypeCode.Object => ToComposite(value, tp),
        TypeCode.DBNull => DBNull.Value,
        TypeCode.Boolean => ToBool(value),
        TypeCode.Char => ToChar(value),
        TypeCode.SByte => ToSByte(value),
        TypeCode.Byte => ToByte(value),
        TypeCode.Int16 => ToShort(value),
        TypeCode.UInt16 => ToUShort(value),
        TypeCode.Int32 => ToInt(value),
        TypeCode.UInt32 => ToUInt(value),
        TypeCode.Int64 => ToLong(value),
        TypeCode.UInt64 => ToULong(value),
        TypeCode.Single => ToSingle(value),
        TypeCode.Double => ToDouble(value),
        TypeCode.Decimal => ToDecimal(value),
        TypeCode.DateTime => ToDate(value),
        TypeCode.String => ToString(value),
        _ => null,
    };

    public static bool TryToPrim(object? value, Type tp, out object? output)
    {
        // An unsupported type counts as a failure too. Success can still leave a null output, as
        // when null is converted to object.
        try
        {
            output = ToPrim(value, tp);
            return true;
        }
        catch (Exception)
        {
            output = null;
            return false;
        }
    }

    public static INumeric ToNumeric(Type tp, long value) => Numerics.CreateNumeric(tp, value);

    public static INumeric ToNumeric(Type tp, double value) => Numerics.CreateNumeric(tp, value);

    public static INumeric ToNumeric(Type tp, object? value)
    {
        // A custom number with code Object is judged by its underlying code. Whole numbers travel
        // as long, because a double holds them exactly only up to 2^53.
        var code = Convert.GetTypeCode(value);
        if (code == TypeCode.Object && value is INumeric numeric)
            code = numeric.GetUnderlyingTypeCode();

        return code is TypeCode.Empty or TypeCode.Boolean or TypeCode.Char or (>= TypeCode.Byte and <= TypeCode.UInt64)
            ? ToNumeric(tp, Convert.ToInt64(value))
            : ToNumeric(tp, ToDouble(value));
    }

    /// <summary>
    /// The test for abstract types keeps INumeric itself out, since an interface cannot be
    /// instantiated.
    /// </summary>
    private static object? ToComposite(object? value, Type? tp) => tp switch
    {
        _ when tp is null || tp == typeof(object) => value,
        _ when tp == typeof(TimeSpan) => ToTime(value),
        _ when tp == typeof(Vector2) => ToVector2(value),
        _ when tp == typeof(Vector3) => ToVector3(value),
        _ when tp == typeof(Vector4) => ToVector4(value),
        _ when tp == typeof(Quaternion) => ToQuaternion(value),
        _ when tp == typeof(Color) => ToColor(value),
        { IsAbstract: false } when tp.IsAssignableTo(typeof(INumeric)) => ToNumeric(tp, value),
        _ => null,
    };
}
