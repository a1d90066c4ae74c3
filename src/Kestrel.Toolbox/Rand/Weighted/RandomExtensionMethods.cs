namespace Kestrel.Utils.Rand.Weighted;

/// <summary>Unbiased 64-bit draws. The maximum is never drawn, except from an empty range.</summary>
public static class RandomExtensionMethods
{
    public static long NextLong(this Random random) => random.NextLong(long.MinValue, long.MaxValue);

    public static long NextLong(this Random random, long max) => random.NextLong(0, max);

    public static long NextLong(this Random random, long min, long max) =>
        max >= min ? random.NextInt64(min, max) : throw new ArgumentOutOfRangeException(nameof(max), "max must be >= min!");
}
