/*
 * Reads dates, durations and times of day from loosely typed values. ToTime tries its forms in
 * turn: a TimeSpan, a number, an amount with a unit, and last TimeSpan's own text format. Text
 * that cannot be read gives the default date or a zero duration.
 */
using System.Text.RegularExpressions;

namespace Kestrel.Utils;

public static partial class ConvertUtil
{
    [GeneratedRegex(
        @"^(?<amount>\d+(\.\d+)?)\s+(?<unit>t|ticks?|ms|milliseconds?|s|secs?|seconds?|m|mins?|minutes?|h|hours?|d|days?)$",
        RegexOptions.IgnoreCase)]
    private static partial Regex AmountWithUnit { get; }

    public static DateTime ToDate(object? value) =>
        value is DateTime date || DateTime.TryParse(ToString(value), out date) ? date : default;

    public static DateTime ToDate(object? day, object? secondsIntoDay) => ToDate(day).Date + ToTime(secondsIntoDay);

    /// <summary>Reads a number as seconds, and texts such as "1.5 hours" and "01:30:00".</summary>
    public static TimeSpan ToTime(object? value)
    {
        if (value is TimeSpan span)
            return span;

        // Numbers must be caught before TimeSpan.TryParse, which would read "90" as 90 days.
        if (IsNumeric(value))
            return TimeSpan.FromSeconds(ToDouble(value));

        var text = ToString(value).Trim();
        if (AmountWithUnit.Match(text) is not { Success: true } match)
            return TimeSpan.TryParse(text, out span) ? span : TimeSpan.Zero;

        var amount = match.Groups["amount"].Value;
        // The millisecond units come before the test for a leading m, which would take them for
        // minutes.
        return match.Groups["unit"].Value.ToLowerInvariant() switch
        {
            ['t', ..] => TimeSpan.FromTicks(ToLong(amount)),
            "ms" or "millisecond" or "milliseconds" => TimeSpan.FromMilliseconds(ToDouble(amount)),
            ['s', ..] => TimeSpan.FromSeconds(ToDouble(amount)),
            ['m', ..] => TimeSpan.FromMinutes(ToDouble(amount)),
            ['h', ..] => TimeSpan.FromHours(ToDouble(amount)),
            _ => TimeSpan.FromDays(ToDouble(amount)),
        };
    }

    public static int TimeOfDayToSeconds(object? value) => (int)TimeOfDay(value).TotalSeconds;

    public static double TimeOfDayToMinutes(object? value) => TimeOfDay(value).TotalMinutes;

    public static double TimeOfDayToHours(object? value) => TimeOfDay(value).TotalHours;

    /// <summary>
    /// A TimeSpan is used whole, so 25 hours gives 90000 seconds; other values are read as dates
    /// and lose their day.
    /// </summary>
    private static TimeSpan TimeOfDay(object? value) => value as TimeSpan? ?? ToDate(value).TimeOfDay;
}
