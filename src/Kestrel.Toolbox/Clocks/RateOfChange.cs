namespace Kestrel;

/// <summary>So many units in a period of time.</summary>
public struct RateOfChange(float units, BriskTimePeriod timePeriod)
{
    public float Units = units;
    public BriskTimePeriod TimePeriod = timePeriod;

    /// <summary>The change in this frame of the period's clock.</summary>
    public readonly double GetDelta() =>
        GetDelta(TimePeriod.TimeSupplier?.Delta ?? throw new InvalidOperationException("The period's clock does not exist."));

    public readonly double GetDelta(float dt) => dt / TimePeriod.Seconds * Units;
}
