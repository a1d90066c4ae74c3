using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Kestrel.Collections;

namespace Kestrel.Utils;

/// <summary>Comparing, splitting, padding and formatting of text, mostly tolerant of null.</summary>
public static partial class StringUtil
{
    public const string RxOpenToCloseParens = @"\([^\(\)]*(((?<Open>\()[^\(\)]*)+((?<Close-Open>\))[^\(\)]*)+)*(?(Open)(?!))\)";
    public const string RxOpenToCloseAngles = "<[^<>]*(((?<Open><)[^<>]*)+((?<Close-Open>>)[^<>]*)+)*(?(Open)(?!))>";
    public const string RxOpenToCloseBrackets = @"\[[^\[\]]*(((?<Open>\[)[^\[\]]*)+((?<Close-Open>\])[^\[\]]*)+)*(?(Open)(?!))\]";
    public const string RxUnescapedComma = @"(?<!\\),";
    public const string RxUnescapedCommaNotinparens = @"(?<!\\),(?![^()]*\))";

    private static readonly ObjectCachePool<StringBuilder> _pool = new(10, () => new StringBuilder());

    public enum Alignment
    {
        Left,
        Right,
        Center,
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string? value) => string.IsNullOrEmpty(value);
    public static bool IsNotNullOrEmpty([NotNullWhen(true)] string? value) => !string.IsNullOrEmpty(value);
    public static bool IsNullOrWhitespace([NotNullWhen(false)] string? value) => string.IsNullOrWhiteSpace(value);
    public static bool IsNotNullOrWhitespace([NotNullWhen(true)] string? value) => !string.IsNullOrWhiteSpace(value);

    /// <summary>Ignores case.</summary>
    public static bool Equals(string? valueA, string? valueB) => string.Equals(valueA, valueB, StringComparison.OrdinalIgnoreCase);

    /// <summary>Beware: the flag works the other way round from its name, and the searches by name rely on that.</summary>
    public static bool Equals(string? valueA, string? valueB, bool bIgnoreCase) => string.Equals(valueA, valueB, Ordinal(!bIgnoreCase));

    /// <summary>Whether any of the others is the same text, case included.</summary>
    public static bool Equals(string? value, string?[]? others) => Equals(value, others, bIgnoreCase: true);

    /// <inheritdoc cref="Equals(string, string, bool)"/>
    public static bool Equals(string? value, string?[]? others, bool bIgnoreCase) =>
        others is null or [] ? IsNullOrEmpty(value) : others.Any(other => Equals(value, other, bIgnoreCase));

    public static bool StartsWith(string value, string start, bool bIgnoreCase = false) =>
        value.StartsWith(start, Ordinal(bIgnoreCase));

    public static bool EndsWith(string value, string end, bool bIgnoreCase = false) => value.EndsWith(end, Ordinal(bIgnoreCase));

    public static bool Contains(string? str, params string[]? values) => Contains(str, ignoreCase: false, values);

    public static bool Contains(string? str, bool ignoreCase, string? other) =>
        IsNullOrEmpty(str) ? IsNullOrEmpty(other) : other is not null && str.Contains(other, ignoreCase);

    public static bool Contains(string? str, bool ignoreCase, params string[]? values) =>
        str is not null && values is not null && values.Any(value => str.Contains(value, ignoreCase));

    public static string ToLower(string? value) => value?.ToLower() ?? "";

    public static string ToUpper(string? value) => value?.ToUpper() ?? "";

    public static string? Trim(string? value) => value?.Trim();

    public static string[]? Split(string? value, string delim) => value?.Split(delim);

    public static string[]? Split(string? value, params char[] delim) => value?.Split(delim);

    /// <summary>Surplus parts are dropped and missing ones are null.</summary>
    public static string?[] SplitFixedLength(string? value, string delim, int len) => Resized(Split(value, delim), len);

    public static string?[] SplitFixedLength(string? value, char delim, int len) => Resized(value?.Split(delim), len);

    public static string?[] SplitFixedLength(string? value, char[] delim, int len) => Resized(Split(value, delim), len);

    /// <summary>Never cuts. Centring puts the odd character on the right. Null for the pad character '\0'.</summary>
    public static string? PadWithChar(string sString, int iLength, Alignment eAlign = Alignment.Left, char sChar = ' ')
    {
        var length = Math.Max(iLength, sString.Length);
        return eAlign switch
        {
            _ when sChar == '\0' => null,
            Alignment.Left => sString.PadRight(length, sChar),
            Alignment.Right => sString.PadLeft(length, sChar),
            Alignment.Center => sString.PadLeft((length + sString.Length) / 2, sChar).PadRight(length, sChar),
            _ => sString,
        };
    }

    /// <summary>The alignment is 'L', 'R' or 'C'; any other gives null.</summary>
    public static string? PadWithChar(string sString, int iLength, char sAlign, char sChar = ' ') =>
        "LRC".IndexOf(char.ToUpperInvariant(sAlign)) is >= 0 and var index
            ? PadWithChar(sString, iLength, (Alignment)index, sChar)
            : null;

    public static string EnsureLength(string sval, int len, bool bPadWhiteSpace = false, Alignment eAlign = Alignment.Left) =>
        sval.Length > len ? sval[..len] : bPadWhiteSpace ? PadWithChar(sval, len, eAlign)! : sval;

    public static string? EnsureLength(string sval, int len, char cPadChar, Alignment eAlign = Alignment.Left) =>
        PadWithChar(EnsureLength(sval, len), len, eAlign, cPadChar);

    public static string EnsureNotStartWith(
        string value, string start, StringComparison comparison = StringComparison.CurrentCulture) =>
        value.StartsWith(start, comparison) ? value[start.Length..] : value;

    public static string EnsureNotStartWith(string value, string start, bool ignoreCase) =>
        EnsureNotStartWith(value, start, Ordinal(ignoreCase));

    public static string EnsureNotStartWith(string value, string start, bool ignoreCase, CultureInfo? culture) =>
        value.StartsWith(start, ignoreCase, culture) ? value[start.Length..] : value;

    public static string EnsureNotEndsWith(string value, string end, StringComparison comparison = StringComparison.CurrentCulture) =>
        value.EndsWith(end, comparison) ? value[..^end.Length] : value;

    public static string EnsureNotEndsWith(string value, string end, bool ignoreCase) =>
        EnsureNotEndsWith(value, end, Ordinal(ignoreCase));

    public static string EnsureNotEndsWith(string value, string end, bool ignoreCase, CultureInfo? culture) =>
        value.EndsWith(end, ignoreCase, culture) ? value[..^end.Length] : value;

    public static StringBuilder GetTempStringBuilder() => _pool.GetInstance();

    /// <summary>Gives the builder's text and takes the builder back.</summary>
    [return: NotNullIfNotNull(nameof(builder))]
    public static string? Release(StringBuilder? builder)
    {
        if (builder is null)
            return null;

        var text = builder.ToString();
        _pool.Release(builder.Clear());
        return text;
    }

    /// <summary>An ordinary copy: this runtime's builders keep no string of their own to hand out.</summary>
    public static string ToStringHax(StringBuilder builder) => builder.ToString();

    internal static StringComparison Ordinal(bool ignoreCase) =>
        ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    private static string?[] Resized(string?[]? parts, int length)
    {
        Array.Resize(ref parts, length);
        return parts;
    }
}
