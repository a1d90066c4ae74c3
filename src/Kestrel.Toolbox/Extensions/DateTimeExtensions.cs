using System.Globalization;

namespace Kestrel.Utils;

/// <summary>Dates to and from text and millisecond time stamps, whatever the current culture.</summary>
public static class DateTimeExtensions
{
    public const string kZuluFormat = "yyyy-MM-dd HH:mm:ss zzz";

    public static DateTime ToDateTimeUTC(this string text, string format = "") => Parse(text, format).ToUniversalTime();

    public static DateTime ToDateTimeLocal(this string text, string format = "") => Parse(text, format).ToLocalTime();

    public static DateTime ToZuluFormatDateTimeUTC(this string text) => text.ToDateTimeUTC(kZuluFormat);

    public static DateTime ToZuluFormatDateTimeLocal(this string text) => text.ToDateTimeLocal(kZuluFormat);

    /// <summary>The offset is written without its colon, as +hhmm.</summary>
    public static string ToStringUsingZuluFormat(this DateTime dateTime)
    {
        var text = dateTime.ToString(kZuluFormat, CultureInfo.InvariantCulture);
        return text.Remove(text.Length - 3, 1);
    }

    public static DateTime ToDateTimeFromJavaTime(this long time) => DateTime.UnixEpoch.AddMilliseconds(time);

    public static long ToJavaTimeFromDateTime(this DateTime dateTime) =>
        (dateTime.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    // An exact parse with no pattern fails on every text, so without one the text is read in any standard form.
    private static DateTime Parse(string text, string format) => string.IsNullOrEmpty(format)
        ? DateTime.Parse(text, CultureInfo.InvariantCulture)
        : DateTime.ParseExact(text, format, CultureInfo.InvariantCulture);
}
