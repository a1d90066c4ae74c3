namespace Kestrel.BriskActionGraph;

/// <summary>Clock texts for timer stats.</summary>
public static class TimeFormatting
{
    /// <summary>The units that a clock shows. Each unit is one bit.</summary>
    public enum TimeFormat
    {
        fff = 1,
        ss = 2,
        ss_fff = ss | fff,
        mm = 4,
        mm_ss = mm | ss,
        mm_ss_fff = mm | ss | fff,
        hh = 8,
        hh_mm = hh | mm,
        hh_mm_ss = hh | mm | ss,
        hh_mm_ss_fff = hh | mm | ss | fff,
    }

    /// <summary>The format as <see cref="TimeSpan.ToString(string)"/> takes it.</summary>
    public static string ToTimeFormatString(this TimeFormat timeFormat) => timeFormat.ToString().Replace("_", @"\:");

    /// <summary>Whether two times, in seconds, differ in the smallest unit that the format shows.</summary>
    public static bool ResultsInVisibleChange(float nextValue, float value, TimeFormat timeFormat)
    {
        if (nextValue == value)
            return false;

        var unit = timeFormat switch
        {
            _ when timeFormat.HasFlag(TimeFormat.fff) => 0,
            _ when timeFormat.HasFlag(TimeFormat.ss) => 1,
            _ when timeFormat.HasFlag(TimeFormat.mm) => 60,
            _ when timeFormat.HasFlag(TimeFormat.hh) => 3600,
            _ => 0,
        };
        return unit == 0 || MathF.Truncate(nextValue / unit) != MathF.Truncate(value / unit);
    }
}
