/*
 * Converts loosely typed values to text, characters, truth values, enumerations and bytes. ToEnum,
 * and ToBool for objects that are not IConvertible, first turn the value into text with
 * ToString(object) and let that text decide. Failed conversions are swallowed by OrDefault and
 * TryToEnum, whereas ToChar and ToEnumOfType throw.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kestrel.Utils;

/// <summary>
/// Turns a value of any kind into another kind. The overloads for <c>object</c> forgive, and give zero for what makes no
/// sense; those for a known type throw on overflow. Text passed as <c>object</c> is parsed more strictly than text passed as text.
/// </summary>
public static partial class ConvertUtil
{
    private static readonly string[] _falseWords = ["", "false", "0", "off"];

    /// <summary>
    /// Vectors, colours and rectangles get fixed decimals and a dot under any culture, as in (1.50,
    /// 2.00). Other values follow the current culture, so 1.5 may become "1,5".
    /// </summary>
    public static string ToString(object? value) => value switch
    {
        Vector2 v => Invariant($"({v.X:F2}, {v.Y:F2})"),
        Vector3 v => Invariant($"({v.X:F2}, {v.Y:F2}, {v.Z:F2})"),
        Vector4 v => Invariant($"({v.X:F2}, {v.Y:F2}, {v.Z:F2}, {v.W:F2})"),
        Quaternion q => Invariant($"({q.X:F5}, {q.Y:F5}, {q.Z:F5}, {q.W:F5})"),
        Color c => Invariant($"RGBA({c.R:F3}, {c.G:F3}, {c.B:F3}, {c.A:F3})"),
        Rect r => Invariant($"(x:{r.X:F2}, y:{r.Y:F2}, width:{r.Width:F2}, height:{r.Height:F2})"),
        _ => Convert.ToString(value, CultureInfo.CurrentCulture) ?? "",
    };

    [return: NotNullIfNotNull(nameof(str))]
    public static string? ToString(string? str) => str;

    public static string ToString(bool value, string? sFormat) => sFormat == BRISK_NUM ? ToInt(value).ToString() : value.ToString();

    public static char ToChar(object? value)
    {
        // Overflow (-1) and types without a character form (true) surface as FormatException too,
        // so callers catch one type. Null gives '\0' and does not throw.
        try
        {
            return Convert.ToChar(value);
        }
        catch (Exception failure) when (failure is not FormatException)
        {
            throw new FormatException($"'{value}' is not a character.", failure);
        }
    }

    public static bool ToBool(long value) => value != 0;
    public static bool ToBool(ulong value) => value != 0;
    public static bool ToBool(double value) => value != 0;
    public static bool ToBool(decimal value) => value != 0;
    public static bool ToBool(bool value) => value;
    /// <summary>
    /// The text is compared whole and untrimmed, so "OFF" is false while "no" and "off " are true.
    /// </summary>
    public static bool ToBool(string? str) => !_falseWords.Contains(str ?? "", StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Boxed text goes to Convert, which accepts only "true" and "false": a boxed "1" throws there
    /// and ends as false, though ToBool(string) gives true for it.
    /// </summary>
    public static bool ToBool(object? value) => value is IConvertible ? OrDefault(value, Convert.ToBoolean) : ToBool(ToString(value));

    public static bool ToBoolInverse(long value) => !ToBool(value);
    public static bool ToBoolInverse(ulong value) => !ToBool(value);
    public static bool ToBoolInverse(double value) => !ToBool(value);
    public static bool ToBoolInverse(decimal value) => !ToBool(value);
    public static bool ToBoolInverse(bool value) => !value;
    public static bool ToBoolInverse(string? str) => !ToBool(str);
    public static bool ToBoolInverse(object? value) => !ToBool(value);

    public static T ToEnum<T>(object? val, T defaultValue = default) where T : struct =>
        TryToEnum<T>(val, out var result) ? result : defaultValue;

    /// <summary>
    /// Membership is not checked, and excess high bits are dropped: 257 becomes 1 in an enum based
    /// on byte.
    /// </summary>
    public static T ToEnum<T>(long val, T defaultValue = default) where T : struct => (T)Enum.ToObject(EnumType<T>(), val);

    public static bool TryToEnum<T>(object? val, out T result) where T : struct
    {
        // Names and digits both parse, and a number need not be a defined member: 99 succeeds even
        // if no member has that value.
        var isParsed = Enum.TryParse(EnumType<T>(), ToString(val), ignoreCase: true, out var parsed);
        result = isParsed ? (T)parsed! : default;
        return isParsed;
    }

    public static Enum ToEnumOfType(Type enumType, object? value) => (Enum)Enum.Parse(enumType, ToString(value), ignoreCase: true);

    public static byte[] ToByteArray(BitArray bits)
    {
        // Rounds up to whole bytes: 8 bits give 15 / 8 = 1, 9 bits give 16 / 8 = 2.
        var bytes = new byte[(bits.Count + 7) / 8];
        bits.CopyTo(bytes, 0);
        return bytes;
    }

    /// <summary>
    /// The struct constraint also admits types such as int, so the check has to happen at run time.
    /// </summary>
    private static Type EnumType<T>() => typeof(T).IsEnum ? typeof(T) : throw new ArgumentException("T must be an enumerated type");

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    private static T OrDefault<T>(object? value, Func<object?, T> convert) where T : struct
    {
        try
        {
            return convert(value);
        }
        catch (Exception)
        {
            return default;
        }
    }
}
