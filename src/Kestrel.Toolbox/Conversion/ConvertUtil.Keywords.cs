/*
 * Parses conversion keywords and applies them to values. Constant fragments are joined into
 * patterns that either match a whole keyword or find one in front of a colon. ReadKeyword splits a
 * match into keyword and separator; GetConvertType maps the pair to a Type, while ConvertTo maps
 * it to a converted value and hands split text to ConvertParts. The three-argument ConvertTo adds
 * formatting on top.
 */
using System.Text.RegularExpressions;

namespace Kestrel.Utils;

// A keyword names a conversion in a format text. "p2" shifts the decimal point two places left, and "int[;]" splits first.
public static partial class ConvertUtil
{
    public const string BRISK_STR = "str";
    public const string BRISK_STRING = "string";
    public const string BRISK_NULLABLE_NUM = "num?";
    public const string BRISK_FLOAT = "float";
    public const string BRISK_SINGLE = "single";
    public const string BRISK_DBL = "dbl";
    public const string BRISK_DOUBLE = "double";
    public const string BRISK_NUM = "num";
    public const string BRISK_DEC = "dec";
    public const string BRISK_CASH = "cash";
    public const string BRISK_INT = "int";
    public const string BRISK_BOOL = "bool";
    public const string BRISK_ASCII = "ascii";
    public const string BRISK_CHAR = "char";
    public const string BRISK_DATE = "date";
    public const string BRISK_TIME = "time";
    public const string BRISK_TIMEOFDAYTOSECONDS = "timeofdaytoseconds";
    public const string BRISK_PSHIFT_0 = "p0";
    public const string BRISK_PSHIFT_L1 = "p1";
    public const string BRISK_PSHIFT_L2 = "p2";
    public const string BRISK_PSHIFT_L3 = "p3";
    public const string BRISK_PSHIFT_L4 = "p4";
    public const string BRISK_PSHIFT_L5 = "p5";
    public const string BRISK_PSHIFT_L6 = "p6";
    public const string BRISK_PSHIFT_R1 = "p-1";
    public const string BRISK_PSHIFT_R2 = "p-2";
    public const string BRISK_PSHIFT_R3 = "p-3";
    public const string BRISK_PSHIFT_R4 = "p-4";
    public const string BRISK_PSHIFT_R5 = "p-5";
    public const string BRISK_PSHIFT_R6 = "p-6";
    public const string BRISK_STRARR_COMMA = "str[,]";
    public const string BRISK_STRARR_SEMICOLON = "str[;]";
    public const string BRISK_STRARR_PIPE = "str[|]";

    internal const string ValueKeywords = NumericKeywords + "|str|string|bool|ascii|char|date|time";

    /// <summary>
    /// The fragments must stay constants, because the pattern attributes below accept nothing else.
    /// The patterns put them inside a group, so that the anchors hold for every alternative and not
    /// just for the first and last.
    /// </summary>
    private const string NumericKeywords = @"p-?\d+|num\?|float|single|dbl|double|num|dec|cash|int";
    private const string TypeKeywords = ValueKeywords + "|timeofday";
    /// <summary>
    /// The extra keyword is known to ConvertTo but has no Type in GetConvertType.
    /// </summary>
    private const string AllKeywords = TypeKeywords + "|timeofdaytoseconds";
    /// <summary>
    /// Exactly one character goes between the brackets. An empty separator group therefore means
    /// that there was no suffix, which is how the callers tell a single value from an array.
    /// </summary>
    private const string ArraySuffix = @"(\[(?<separator>.)\])?";

    [GeneratedRegex($"^(?<type>{AllKeywords}){ArraySuffix}$", RegexOptions.IgnoreCase)]
    private static partial Regex AnyKeyword { get; }

    [GeneratedRegex($"^(?<type>{TypeKeywords}){ArraySuffix}$", RegexOptions.IgnoreCase)]
    private static partial Regex TypeKeyword { get; }

    /// <summary>
    /// There is no array suffix here: "int" is numeric, "int[;]" is not.
    /// </summary>
    [GeneratedRegex($"^({NumericKeywords})$", RegexOptions.IgnoreCase)]
    private static partial Regex NumericKeyword { get; }

    [GeneratedRegex($"^({AllKeywords}){ArraySuffix}:", RegexOptions.IgnoreCase)]
    private static partial Regex AnyKeywordLead { get; }

    [GeneratedRegex($"^({TypeKeywords}){ArraySuffix}:", RegexOptions.IgnoreCase)]
    private static partial Regex TypeKeywordLead { get; }

    public static bool IsConvertType(string? sType) => TypeKeyword.IsMatch(sType ?? "");

    public static bool IsNumericConvertType(string? sType) => NumericKeyword.IsMatch(sType ?? "");

    public static bool IsValidLedFormatString(string? sFormatString) => TypeKeywordLead.IsMatch(sFormatString ?? "");

    public static bool IsValidLedFormatString(string? sFormatString, out string? outConvertType) =>
        IsValidLedFormatString(sFormatString, out outConvertType, out _);

    public static bool IsValidLedFormatString(string? sFormatString, out string? outConvertType, out string? outRemainingFormatString)
    {
        // For "int[;]:0000" the match is "int[;]:", so the type becomes "int[;]" without the colon
        // and the rest is "0000". A null text is matched as "" and fails, so the slice is reached
        // only with a real text.
        var lead = AnyKeywordLead.Match(sFormatString ?? "");
        (outConvertType, outRemainingFormatString) = lead.Success ? (lead.Value[..^1], sFormatString![lead.Length..]) : (null, null);
        return lead.Success;
    }

    public static Type? GetConvertType(string? sType)
    {
        var (keyword, separator) = ReadKeyword(TypeKeyword, sType);
        // Testing one letter is enough for the shifts, because the pattern admits no other keyword
        // that starts with p. A failed match leaves the keyword empty, which falls through to
        // null.
        var type = keyword switch
        {
            ['p', ..] or BRISK_NUM or BRISK_NULLABLE_NUM or BRISK_DEC or BRISK_CASH => typeof(decimal),
            BRISK_ASCII => typeof(byte),
            BRISK_FLOAT or BRISK_SINGLE => typeof(float),
            BRISK_DBL or BRISK_DOUBLE => typeof(double),
            BRISK_STR or BRISK_STRING => typeof(string),
            BRISK_INT => typeof(int),
            BRISK_BOOL => typeof(bool),
            BRISK_CHAR => typeof(char),
            BRISK_DATE => typeof(DateTime),
            BRISK_TIME => typeof(TimeSpan),
            _ => null,
        };
        return separator is "" ? type : type?.MakeArrayType();
    }

    /// <summary>Null for a text that is no keyword.</summary>
    public static object? ConvertTo(object? value, string? sType)
    {
        var (keyword, separator) = ReadKeyword(AnyKeyword, sType);
        var text = ToString(value);
        // Empty text gives an empty array, where Split would give one empty part.
        if (separator is not "")
            return ConvertParts(text is "" ? [] : text.Split(separator), keyword);

        // Blank text is 0 for a shift and null for "num?". For "char", empty text comes back as a
        // string, since there is no first character to return. "p2" turns 50 into 0.5, and "p-2"
        // turns it into 5000.
        return keyword switch
        {
            ['p', ..] => string.IsNullOrWhiteSpace(text) ? 0m : ToDecimal(value) / ShiftDivisor(keyword),
            BRISK_STR or BRISK_STRING => text,
            BRISK_INT => ToInt(value),
            BRISK_FLOAT or BRISK_SINGLE => ToSingle(value),
            BRISK_DBL or BRISK_DOUBLE => ToDouble(value),
            BRISK_NUM or BRISK_DEC or BRISK_CASH => ToDecimal(value),
            BRISK_NULLABLE_NUM => string.IsNullOrWhiteSpace(text) ? null : ToDecimal(value),
            BRISK_BOOL => ToBool(value),
            BRISK_ASCII => (int)text.FirstOrDefault(),
            BRISK_CHAR => text is "" ? text : text[0],
            BRISK_DATE => ToDate(value),
            BRISK_TIME => ToTime(value),
            BRISK_TIMEOFDAYTOSECONDS => TimeOfDayToSeconds(value),
            _ => null,
        };
    }

    /// <summary>
    /// Null gives "" before any conversion, so it is not formatted as a zero. A missing keyword
    /// counts as "str", and a format such as "0.00" becomes the template "{0:0.00}".
    /// </summary>
    public static string ConvertTo(object? value, string? sType, string? sFormatStr) => value is null
        ? ""
        : StringUtil.Format(
            string.IsNullOrEmpty(sFormatStr) ? "{0}" : "{0:" + sFormatStr + "}",
            [ConvertTo(value, string.IsNullOrEmpty(sType) ? BRISK_STR : sType)]);

    private static Array? ConvertParts(string[] parts, string keyword)
    {
        // The parts are strings, so these calls bind to the text overloads, which also read
        // hexadecimal: "1;0x10;" under "int[;]" gives 1, 16 and 0. A char array cannot hold an
        // empty string, so an empty part becomes a space.
        return keyword switch
        {
            ['p', ..] => Each(part => ToDecimal(part) / ShiftDivisor(keyword)),
            BRISK_STR or BRISK_STRING => parts,
            BRISK_INT => Each(part => ToInt(part)),
            BRISK_FLOAT or BRISK_SINGLE => Each(part => ToSingle(part)),
            BRISK_DBL or BRISK_DOUBLE => Each(part => ToDouble(part)),
            BRISK_NUM or BRISK_DEC or BRISK_CASH => Each(part => ToDecimal(part)),
            BRISK_NULLABLE_NUM => Each<decimal?>(part => string.IsNullOrWhiteSpace(part) ? null : ToDecimal(part)),
            BRISK_BOOL => Each(part => ToBool(part)),
            BRISK_ASCII => Each(part => (int)part.FirstOrDefault()),
            BRISK_CHAR => Each(part => part.FirstOrDefault(' ')),
            BRISK_DATE => Each(ToDate),
            BRISK_TIME => Each(ToTime),
            BRISK_TIMEOFDAYTOSECONDS => Each(TimeOfDayToSeconds),
            _ => null,
        };

        T[] Each<T>(Converter<string, T> convert) => Array.ConvertAll(parts, convert);
    }

    private static (string Keyword, string Separator) ReadKeyword(Regex pattern, string? sType)
    {
        // A failed match has empty groups, not null ones. Lower case is needed because the
        // patterns ignore case while the constants are compared exactly; the separator stays as
        // typed.
        var groups = pattern.Match(sType ?? "").Groups;
        return (groups["type"].Value.ToLowerInvariant(), groups["separator"].Value);
    }

    /// <summary>
    /// Drops the "p" and raises 10 to the signed rest: "p2" gives 100 and "p-2" gives 0.01. The
    /// cast from float to decimal rounds to about seven digits, which removes the binary error in
    /// 0.01. The divisor must fit a decimal, so "p28" is the largest left shift.
    /// </summary>
    private static decimal ShiftDivisor(string keyword) => (decimal)MathF.Pow(10, int.Parse(keyword.AsSpan(1)));
}
