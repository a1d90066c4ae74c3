using System.Globalization;

namespace Kestrel.Utils;

// The narrow integer types and characters reach these overloads by the language's own widening.
public static partial class ConvertUtil
{
    public const string RX_ISHEX = @"(?<sign>[-+]?)(?<flag>0x|#|&H)(?<num>[\dA-F]+)(?<fractional>(\.[\dA-F]+)?)$";

    private static readonly string[] _hexPrefixes = ["#", "0x", "&h"];

    /// <summary>
    /// These four go by way of text and int, and the cast then keeps the low bits: 300 as a byte is
    /// 300 - 256 = 44.
    /// </summary>
    public static sbyte ToSByte(object? value) => (sbyte)ToInt(ToString(value));
    public static byte ToByte(object? value) => (byte)ToInt(ToString(value));
    public static short ToShort(object? value) => (short)ToInt(ToString(value));
    public static ushort ToUShort(object? value) => (ushort)ToInt(ToString(value));

    /// <summary>
    /// Above int.MaxValue the low 32 bits are kept with the sign bit forced on, so 4294901760
    /// (0xFFFF0000) becomes -65536. Below int.MinValue, Convert throws an OverflowException.
    /// </summary>
    public static int ToInt(long value) => value > int.MaxValue ? (int)value | int.MinValue : Convert.ToInt32(value);
    public static int ToInt(ulong value) => value > int.MaxValue ? (int)value | int.MinValue : (int)value;
    /// <summary>
    /// Rounds to the nearest integer, with halves going to the even one: 2.5 gives 2 and 3.5 gives
    /// 4. Values out of range throw.
    /// </summary>
    public static int ToInt(double value) => Convert.ToInt32(value);
    public static int ToInt(decimal value) => Convert.ToInt32(value);
    public static int ToInt(bool value) => value ? 1 : 0;
    public static int ToInt(string? value, NumberStyles style = NumberStyles.Any) => ToInt(ToDouble(value, style));
    public static int ToInt(object? value) => value is IConvertible ? OrDefault(value, Convert.ToInt32) : ToInt(ToString(value));

    public static uint ToUInt(long value) => Convert.ToUInt32(value);
    public static uint ToUInt(ulong value) => Convert.ToUInt32(value);
    public static uint ToUInt(bool value) => value ? 1u : 0;
    /// <summary>
    /// ToUInt, ToLong and ToULong have no overload for double, so the parsed number is boxed and
    /// takes the object overload with its OrDefault step.
    /// </summary>
    public static uint ToUInt(string? value, NumberStyles style = NumberStyles.Any) => ToUInt(ToDouble(value, style));
    public static uint ToUInt(object? value) => value is IConvertible ? OrDefault(value, Convert.ToUInt32) : ToUInt(ToString(value));

    public static long ToLong(long value) => value;
    public static long ToLong(ulong value) => (long)value;
    public static long ToLong(bool value) => ToInt(value);
    public static long ToLong(string? value, NumberStyles style = NumberStyles.Any) => ToLong(ToDouble(value, style));
    public static long ToLong(object? value) => value is IConvertible ? OrDefault(value, Convert.ToInt64) : ToLong(ToString(value));

    /// <summary>
    /// A negative value throws here, whereas the cast from ulong in ToLong wraps.
    /// </summary>
    public static ulong ToULong(long value) => Convert.ToUInt64(value);
    public static ulong ToULong(ulong value) => value;
    public static ulong ToULong(bool value) => ToUInt(value);
    public static ulong ToULong(string? value, NumberStyles style = NumberStyles.Any) => ToULong(ToDouble(value, style));
    public static ulong ToULong(object? value) => value is IConvertible ? OrDefault(value, Convert.ToUInt64) : ToULong(ToString(value));

    public static float ToSingle(long value) => value;
    public static float ToSingle(ulong value) => value;
    public static float ToSingle(double value) => (float)value;
    public static float ToSingle(decimal value) => (float)(double)value;
    public static float ToSingle(bool value) => ToInt(value);
    public static float ToSingle(Vector2 value) => value.X;
    public static float ToSingle(Vector3 value) => value.X;
    public static float ToSingle(Vector4 value) => value.X;
    public static float ToSingle(string? value, NumberStyles style = NumberStyles.Any) => (float)ToDouble(value, style);

    /// <summary>
    /// Vectors are not convertible, so VectorX is tried before the text route; it gives null for
    /// everything that is not a vector.
    /// </summary>
    public static float ToSingle(object? value) =>
        value is IConvertible ? OrDefault(value, Convert.ToSingle) : VectorX(value) ?? ToSingle(ToString(value));

    public static double ToDouble(long value) => value;
    public static double ToDouble(ulong value) => value;
    public static double ToDouble(double value) => value;
    public static double ToDouble(decimal value) => (double)value;
    public static double ToDouble(bool value) => ToInt(value);
    public static double ToDouble(Vector2 value) => value.X;
    public static double ToDouble(Vector3 value) => value.X;
    public static double ToDouble(Vector4 value) => value.X;

    public static double ToDouble(object? value) =>
        value is IConvertible ? OrDefault(value, Convert.ToDouble) : VectorX(value) ?? ToDouble(ToString(value));

    /// <summary>The parser behind every conversion of text. It also reads "#1A", "0x1A" and "&amp;H1A"; anything else is 0.</summary>
    public static double ToDouble(string? value, NumberStyles style = NumberStyles.Any, IFormatProvider? provider = null)
    {
        // Ordinary decimal text is tried first. The mask takes out the hexadecimal flag, which
        // double parsing rejects with an exception, so a caller may pass a style that contains it.
        if (double.TryParse(value, style & NumberStyles.Any, provider, out var number))
            return number;

        if (value is null || HexDigits(value, out var isNegative) is not { } digits)
            return 0;

        // Hexadecimal integer parsing permits only the white-space flags beside the specifier, so
        // the other flags are dropped.
        var hexStyle = NumberStyles.AllowHexSpecifier | (style & NumberStyles.HexNumber);
        // "#1A.8" splits into 1A and 8, giving 26 + 8 / 16 = 26.5. The power follows the digit
        // count, so leading zeros matter: a fraction of 08 is 8 / 256.
        var parts = digits.Split('.', 2);
        number = Parse(parts[0]);
        if (parts is [_, var fraction])
            number += Parse(fraction.Trim()) / Math.Pow(16, fraction.Trim().Length);

        return isNegative ? -number : number;

        // Unreadable digits, or more than fit in 64 bits, count as 0. Sixteen digits reach the
        // sign bit, so sixteen Fs give -1.
        long Parse(string part) => long.TryParse(part, hexStyle, provider, out var parsed) ? parsed : 0;
    }

    public static decimal ToDecimal(long value) => value;
    public static decimal ToDecimal(ulong value) => value;
    public static decimal ToDecimal(float value) => (decimal)value;
    public static decimal ToDecimal(double value) => (decimal)value;
    public static decimal ToDecimal(decimal value) => value;
    public static decimal ToDecimal(bool value) => ToInt(value);
    public static decimal ToDecimal(Vector2 value) => (decimal)value.X;
    public static decimal ToDecimal(Vector3 value) => (decimal)value.X;
    public static decimal ToDecimal(Vector4 value) => (decimal)value.X;
    /// <summary>
    /// The detour through double limits text to about fifteen significant digits.
    /// </summary>
    public static decimal ToDecimal(string? value, NumberStyles style = NumberStyles.Any) => (decimal)ToDouble(value, style);

    public static decimal ToDecimal(object? value) =>
        value is IConvertible ? OrDefault(value, Convert.ToDecimal) : (decimal?)VectorX(value) ?? ToDecimal(ToString(value));

    /// <summary>
    /// Relies on the order of TypeCode: Boolean and Char come before SByte and DateTime comes after
    /// Decimal, so those three are excluded.
    /// </summary>
    public static bool IsNumericType(TypeCode code) => code is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>True of enumerations too.</summary>
    public static bool IsNumericType(Type? tp) => IsNumericType(Type.GetTypeCode(tp));

    /// <summary>
    /// Needs a value, since null would throw at GetType.
    /// </summary>
    public static bool ValueIsNumericType(object obj) => IsNumericType(obj.GetType());

    /// <summary>
    /// A numeric type is accepted without a look at its text. bBlankIsZero decides for empty text
    /// only; a text of spaces is trimmed, fails to parse and gives false.
    /// </summary>
    public static bool IsNumeric(
        object? value, NumberStyles style = NumberStyles.Any, IFormatProvider? provider = null, bool bBlankIsZero = false) =>
        IsNumericType(value?.GetType()) || ToString(value) switch
        {
            "" => bBlankIsZero,
            var text => IsHex(text.Trim()) || double.TryParse(text.Trim(), style & NumberStyles.Any, provider, out _),
        };

    /// <summary>True of every numeric type, whatever its value.</summary>
    public static bool IsInteger(object? value, bool bBlankIsZero = false) =>
        IsNumericType(value?.GetType()) || (ToString(value) is { Length: > 0 } text ? int.TryParse(text, out _) : bBlankIsZero);

    /// <summary>Looks at the prefix only, not at the digits.</summary>
    public static bool IsHex(string value) => HexDigits(value, out _) is not null;

    private static string? HexDigits(string text, out bool isNegative)
    {
        // Signs and spaces may be mixed in front of the prefix, and an odd number of minus signs
        // negates: "-#1A" is negative, "--#1A" is not.
        var unsigned = text.TrimStart(' ', '+', '-');
        isNegative = text.AsSpan(0, text.Length - unsigned.Length).Count('-') % 2 == 1;
        var prefix = Array.Find(_hexPrefixes, candidate => unsigned.StartsWith(candidate, StringComparison.OrdinalIgnoreCase));
        // The length test rejects a lone "#". "0x" passes with no digits, which the parser reads
        // as 0.
        return prefix is null || unsigned.Length < 2 ? null : unsigned[prefix.Length..];
    }

    private static float? VectorX(object? value) => value is Vector2 or Vector3 or Vector4 ? ToVector4(value).X : null;
}
