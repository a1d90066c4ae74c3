namespace Kestrel.Utils;

// Testing against a range, and clamping, wrapping or rounding into one.
public static partial class MathUtil
{
    public static bool InRange(float value, float max, float min = 0) => value >= min && value <= max;

    public static bool InRange(int value, int max, int min = 0) => value >= min && value <= max;

    public static bool InRangeExclusive(float value, float max, float min = 0) => value > min && value < max;

    public static bool InBounds(int value, int bound) => value >= 0 && value < bound;

    /// <summary>With crossed bounds the minimum wins.</summary>
    public static T Clamp<T>(T input, T max, T min = default) where T : struct, INumber<T> => T.Max(min, T.Min(max, input));

    public static float Clamp01(float input) => Maths.Clamp01(input);

    public static T ClampOrDefault<T>(T input, T max, T min, T defaultValue) where T : struct, INumber<T> =>
        input < min || input > max ? defaultValue : input;

    public static int ClampOrDefault(int input, int defaultValue, Type enumType) =>
        Enum.GetValuesAsUnderlyingType(enumType).Cast<object>().Any(value => Convert.ToDecimal(value) == input)
            ? input
            : defaultValue;

    // The fraction of a tiny negative value rounds up to 1, which is outside the range.
    public static float Wrap01(float value) => MathF.Min((float)(value - Math.Floor(value)), MathF.BitDecrement(1));

    public static int Wrap(int value, int max, int min = 0) => (int)Wrap((long)value, max, min);

    // Exact whole turns: a quotient in doubles loses them past 2^53, and a wrapped range would leave the range.
    public static long Wrap(long value, long max, long min = 0)
    {
        var range = (Int128)max - min;
        return range == 0 ? min : (long)((((Int128)value - min) % range + range) % range + min);
    }

    public static float Wrap(float value, float max, float min = 0)
    {
        var range = max - min;
        return range == 0 ? min : value - range * MathF.Floor((value - min) / range);
    }

    public static float ArithWrap(float value, float max, float min = 0) => Wrap(value, max, min);

    /// <summary>The remainder that is never negative for a positive <paramref name="m"/>.</summary>
    public static int Mod(int n, int m) => (int)((n % m + (long)m) % m);

    /// <summary>Rounds to a number of places after the point, or before it when <paramref name="place"/> is negative.</summary>
    public static float RoundTo(float value, int place = 0, uint @base = 10) =>
        @base == 10 && place is >= 1 and <= 15
            ? (float)Math.Round((double)value, place)
            : ReduceDecimals(value, PlaceValue(place, @base));

    public static float FloorTo(float value, int place = 0, uint @base = 10)
    {
        var factor = PlaceValue(place, @base);
        return MathF.Floor(value * factor) / factor;
    }

    public static float CeilTo(float value, int place = 0, uint @base = 10) => -FloorTo(-value, place, @base);

    public static float RoundToInterval(float value, float interval, float mean = 0) =>
        MathF.Round((value - mean) / interval) * interval + mean;

    public static float FloorToInterval(float value, float interval, float mean = 0) =>
        MathF.Floor((value - mean) / interval) * interval + mean;

    public static float CeilToInterval(float value, float interval, float mean = 0) =>
        MathF.Ceiling((value - mean) / interval) * interval + mean;

    public static float ReduceDecimals(float value, float factor = 1000) => MathF.Round(value * factor) / factor;

    public static float Truncate(float value) => MathF.Truncate(value);

    /// <summary>The fractional part, with the value's sign.</summary>
    public static float Shear(float value) => value % 1;

    private static float PlaceValue(int place, uint @base) => (float)Math.Pow(@base, place);
}
