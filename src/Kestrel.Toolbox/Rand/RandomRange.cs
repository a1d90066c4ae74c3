namespace Kestrel.Utils.Rand;

/// <summary>Whole numbers from <paramref name="Min"/> to below <paramref name="Max"/>, and how often to draw from them.</summary>
public record struct IntRange(int Min, int Max, float Weight);

/// <summary>Numbers from <paramref name="Min"/> to below <paramref name="Max"/>, and how often to draw from them.</summary>
public record struct FloatRange(float Min, float Max, float Weight);

/// <summary>Draws a number from one of several weighted ranges.</summary>
public static class RandomRange
{
    public static int Range(IRandom rng, params IntRange[] ranges)
    {
        var range = Choose(rng, ranges, candidate => candidate.Weight);
        return rng.Range(range.Max, range.Min);
    }

    public static float Range(IRandom rng, params FloatRange[] ranges)
    {
        var range = Choose(rng, ranges, candidate => candidate.Weight);
        return rng.Range(range.Max, range.Min);
    }

    private static T Choose<T>(IRandom rng, T[] ranges, Func<T, float> weightOf)
    {
        ArgumentNullException.ThrowIfNull(rng);
        if (ranges.Length == 0)
            throw new ArgumentException("At least one range must be included.");

        if (ranges.Length == 1)
            return ranges[0];

        var total = ranges.Sum(weightOf);
        var draw = rng.Next();
        var share = 0f;
        foreach (var range in ranges)
        {
            share += weightOf(range) / total;
            if (share >= draw)
                return range;
        }

        return ranges[^1];
    }
}
