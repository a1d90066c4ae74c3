/*
 * Stores seconds against a limit and reports a visible change only when the value crosses into
 * another unit of its clock format, though the base setter receives each value.
 */
using Newtonsoft.Json;

namespace Kestrel.BriskActionGraph.StatTypes;

/// <summary>Seconds on the way to a time limit, shown as a clock.</summary>
public sealed class TimerProgressStat : BaseProgressStat
{
    [Stored] private TimeFormatting.TimeFormat _timeFormat = TimeFormatting.TimeFormat.mm_ss;

    private string? _timeFormatString;

    /// <summary>The time limit.</summary>
    [field: Stored]
    [JsonProperty, ShowNonSerializedProperty("Time Limit")]
    public float MaxValue { get; set; }

    public override float Value
    {
        get => base.Value;
        set
        {
            // Must precede the base write, because it needs the old value. With mm_ss, 59.2 to
            // 59.8 reports nothing, but 59.8 to 60 does.
            if (TimeFormatting.ResultsInVisibleChange(value, base.Value, _timeFormat))
                OnValueVisiblyChanged(value);

            base.Value = value;
        }
    }

    public override float GetProgress() => Value / MaxValue;

    public override string GetValueString()
    {
        // 65.25 becomes 65250 ms, shown as 01:05 under mm_ss.
        var milliseconds = (long)Math.Round(Value * 1000.0, MidpointRounding.AwayFromZero);
        return TimeSpan.FromMilliseconds(milliseconds).ToString(_timeFormatString ??= _timeFormat.ToTimeFormatString());
    }
}
