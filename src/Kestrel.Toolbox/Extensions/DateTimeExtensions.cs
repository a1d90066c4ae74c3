using System.Globalization;

namespace Kestrel.Utils;

/// <summary>Dates to and from text and millisecond time stamps, whatever the current culture.</summary>
public static class DateTimeExtensions
{
    public const string kZuluFormat = "yyyy-MM-dd HH:mm:ss zzz";

    public static DateTime ToDateTimeUTC(this string _string, string _format = "") => Parse(_string, _format).ToUniversalTime();

    public static DateTime ToDateTimeLocal(this string _string, string _format = "") => Parse(_string, _format).ToLocalTime();

    public static DateTime ToZuluFormatDateTimeUTC(this string _string) => _string.ToDateTimeUTC(kZuluFormat);

    public static DateTime ToZuluFormatDateTimeLocal(this string _string) => _string.ToDateTimeLocal(kZuluFormat);

    /// <summary>The offset is written without its colon, as +hhmm.</summary>
    public static string ToStringUsingZuluFormat(this DateTime _dateTime)
    {
        var text = _dateTime.ToString(kZuluFormat, CultureInfo.InvariantCulture);
        return text.Remove(text.Length - 3, 1);
    }

    public static DateTime ToDateTimeFromJavaTime(this long _time) => DateTime.UnixEpoch.AddMilliseconds(_time);

    public static long ToJavaTimeFromDateTime(this DateTime _dateTime) =>
        (_dateTime.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    // An exact parse with no pattern fails on every text, so without one the text is read in any standard form.
    private static DateTime Parse(string text, string format) => string.IsNullOrEmpty(format)
        ? DateTime.Parse(text, CultureInfo.InvariantCulture)
        : DateTime.ParseExact(text, format, CultureInfo.InvariantCulture);
}
