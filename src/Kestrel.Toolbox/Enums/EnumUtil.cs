namespace Kestrel.Utils;

/// <summary>Works on enumerations that are used as bit flags.</summary>
public static class EnumUtil
{
    private const string NotAnEnum = "Type must be an enum.";

    public static T AddFlag<T>(this T e, T value) where T : struct, Enum => SetFlag(e, value, true);

    public static T RedactFlag<T>(this T e, T value) where T : struct, Enum => SetFlag(e, value, false);

    public static T SetFlag<T>(this T e, T flag, bool status) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), status ? Convert.ToInt64(e) | Convert.ToInt64(flag) : Convert.ToInt64(e) & ~Convert.ToInt64(flag));

    public static bool HasFlag(Enum e, Enum value) => HasFlag(e, Convert.ToInt64(value));
    public static bool HasFlag(this Enum e, ulong value) => (value & ~Convert.ToUInt64(e)) == 0;
    public static bool HasFlag(this Enum e, long value) => (value & ~Convert.ToInt64(e)) == 0;

    public static bool HasAnyFlag(this Enum e, Enum value) => HasAnyFlag(e, Convert.ToInt64(value));
    public static bool HasAnyFlag(this Enum e, ulong value) => (value & Convert.ToUInt64(e)) != 0;
    public static bool HasAnyFlag(this Enum e, long value) => (value & Convert.ToInt64(e)) != 0;

    /// <summary>The single-bit members that a value carries, lowest first. A type with a negative member overflows.</summary>
    public static IEnumerable<Enum> GetFlags(Enum e)
    {
        ArgumentNullException.ThrowIfNull(e);

        var carried = Convert.ToUInt64(e);
        var members = Enum.GetValues(e.GetType()).Cast<object>().Select(Convert.ToUInt64).Distinct().ToList();
        foreach (var bit in members.Where(member => ulong.IsPow2(member) && (member & carried) != 0))
            yield return (Enum)Enum.ToObject(e.GetType(), bit);
    }

    /// <inheritdoc cref="GetFlags(Enum)"/>
    public static IEnumerable<T> GetFlags<T>(T e) where T : struct, IConvertible
    {
        foreach (var flag in GetFlags(e as Enum ?? throw new ArgumentException(NotAnEnum, nameof(T))))
            yield return (T)(object)flag;
    }

    /// <summary>The positive members that have exactly one bit.</summary>
    public static IEnumerable<Enum> GetUniqueEnumFlags(Type enumType)
    {
        RequireEnum(enumType, NotAnEnum);
        foreach (Enum member in Enum.GetValues(enumType))
        {
            if (Convert.ToDecimal(member) is > 0 and var number && ulong.IsPow2((ulong)number))
                yield return member;
        }
    }

    public static bool EnumValueIsDefined<T>(object? value) => EnumValueIsDefined(value, typeof(T));

    /// <summary>A text is always taken as a member's name, never as a number.</summary>
    public static bool EnumValueIsDefined(object? value, Type enumType)
    {
        RequireEnum(enumType, "Must be enum type.");
        try
        {
            return value is string
                ? Enum.IsDefined(enumType, value)
                : ConvertUtil.IsNumeric(value) && Enum.IsDefined(enumType, Convert.ChangeType(value, Type.GetTypeCode(enumType))!);
        }
        catch (Exception failure) when (failure is OverflowException or InvalidCastException or FormatException)
        {
            return false;
        }
    }

    /// <summary>Boxes the number as the code's integer type; null for any other code.</summary>
    public static object? ToEnumsNumericType(ulong v, TypeCode code) =>
        code is >= TypeCode.SByte and <= TypeCode.UInt64 ? Convert.ChangeType(v, code) : null;

    private static void RequireEnum(Type enumType, string message)
    {
        ArgumentNullException.ThrowIfNull(enumType);
        if (!enumType.IsEnum)
            throw new ArgumentException(message, nameof(enumType));
    }
}
