using System.Text.RegularExpressions;

namespace Kestrel.Utils;

public static partial class StringUtil
{
    private static readonly BriskExtendedFormatter _cachedFormatter = new();

    /// <summary>Composite formatting with the extra forms of <see cref="BriskExtendedFormatter"/>.</summary>
    public static string Format(string sFormatString, params object?[]? oParams)
    {
        try
        {
            // A lone null argument arrives as a null array.
            return string.Format(_cachedFormatter, sFormatString, oParams ?? [null]);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            throw new ArgumentException("format string syntax error", failure);
        }
    }

    public static string FormatValue(object? obj, string? sFormat) => string.Format(_cachedFormatter, "{0:" + sFormat + "}", obj);

    public static string[]? FormatValues(object?[]? objs, string? sFormat) => objs?.Select(obj => FormatValue(obj, sFormat)).ToArray();

    /// <summary>
    /// Adds to a placeholder: a conversion first ({0:int:N0}), nothing for a blank ({0:N0??}), a choice ({0:Yes;No}), a fixed
    /// width ({0:&lt;8}, {0:&gt;8}, {0:^8}) and a signed time span ({0:-?hh\:mm}). A placeholder that fails prints nothing.
    /// </summary>
    public sealed partial class BriskExtendedFormatter : IFormatProvider, ICustomFormatter
    {
        private const string AlignmentMarks = "<>^";

        [GeneratedRegex($"^({ConvertUtil.ValueKeywords}):", RegexOptions.IgnoreCase)]
        private static partial Regex TypePrefix { get; }

        [GeneratedRegex($@"^[{AlignmentMarks}]\d+$")]
        private static partial Regex FixedWidth { get; }

        public object GetFormat(Type? formatType) => this;

        public string Format(string? formatString, object? arg, IFormatProvider? provider)
        {
            try
            {
                return ConvertAndPrint(formatString ?? "", arg);
            }
            catch (Exception)
            {
                return "";
            }
        }

        private static string ConvertAndPrint(string format, object? arg)
        {
            if (format is "")
                return ConvertUtil.ToString(arg);

            var prefix = TypePrefix.Match(format);
            format = format[prefix.Length..];
            if (format is [.. var rest, '?', '?'])
            {
                if (arg is null || (arg is string text && IsNullOrWhitespace(text)))
                    return "";

                format = rest;
            }

            return Print(format, prefix.Success ? ConvertUtil.ConvertTo(arg, prefix.Value[..^1]) : arg);
        }

        private static string Print(string format, object? arg) => arg switch
        {
            bool flag when format.Contains(';') => format.Split(';')[flag ? 0 : 1],
            string text when FixedWidth.IsMatch(format) =>
                EnsureLength(text, int.Parse(format.AsSpan(1)), bPadWhiteSpace: true, (Alignment)AlignmentMarks.IndexOf(format[0])),
            // The standard span formats print a sign of their own, which would then come twice.
            TimeSpan span when format is ['-', '?', .. var rest] => (span < TimeSpan.Zero ? "-" : "") + span.Duration().ToString(rest),
            IFormattable formattable => formattable.ToString(format, null),
            _ => ConvertUtil.ToString(arg),
        };
    }
}
