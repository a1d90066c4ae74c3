/*
 * Pairs a number of seconds with the clock that measures them, found by kind and name through
 * BriskTime at each use. Elapsed compares that clock's precise total with a start time taken from
 * the same clock: 5 seconds started at 10 have elapsed once it reads 15.
 */
namespace Kestrel;

/// <summary>A duration on a named clock.</summary>
public struct BriskTimePeriod(float seconds, DeltaTimeType type = DeltaTimeType.Normal, string? name = null)
{
    public const float SECONDS_IN_MINUTE = 60;
    public const float SECONDS_IN_HOUR = 3600;
    public const float SECONDS_IN_DAY = 86400;
    public const float SECONDS_IN_WEEK = 604800;

    [Stored] private float _seconds = seconds;
    [Stored] private DeltaTimeType _timeSupplierType = type;
    /// <summary>
    /// Matters only for a custom clock; a custom period without a name finds no clock.
    /// </summary>
    [Stored] private string? _timeSupplierName = name;

    public static BriskTimePeriod Zero => default;

    public float Seconds { readonly get => _seconds; set => _seconds = value; }

    public readonly DeltaTimeType TimeSupplierType => _timeSupplierType;

    public readonly bool IsCustom => _timeSupplierType == DeltaTimeType.Custom;

    public readonly ITimeSupplier? TimeSupplier => BriskTime.GetTime(_timeSupplierType, _timeSupplierName);

    /// <summary>
    /// A bare number becomes a period on the normal clock.
    /// </summary>
    public static implicit operator BriskTimePeriod(float seconds) => new(seconds);

    /// <summary>
    /// Keeps the clock and loses the duration.
    /// </summary>
    public static implicit operator BriskTime(BriskTimePeriod period) => new(period._timeSupplierType, period._timeSupplierName);

    /// <summary>Never true while the clock is missing.</summary>
    public readonly bool Elapsed(double startTime) => TimeSupplier is { } clock && clock.TotalPrecise - startTime >= _seconds;

    /// <summary>Marks a period for which an authoring tool offers no custom clocks.</summary>
    public sealed class Config() : BriskTime.Config([]);
}
