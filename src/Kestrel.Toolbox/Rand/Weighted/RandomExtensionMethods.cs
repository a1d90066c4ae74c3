using System.Buffers.Binary;

namespace Kestrel.Utils.Rand.Weighted;

/// <summary>Unbiased 64-bit draws. The maximum is never drawn, except from an empty range.</summary>
public static class RandomExtensionMethods
{
    public static long NextLong(this Random random) => random.NextLong(long.MinValue, long.MaxValue);

    public static long NextLong(this Random random, long max) => random.NextLong(0, max);

    /// <summary>Draws whole 64-bit numbers, and throws away those above the last full multiple of the span.</summary>
    public static long NextLong(this Random random, long min, long max)
    {
        if (max < min)
            throw new ArgumentOutOfRangeException(nameof(max), "max must be >= min!");

        var span = unchecked((ulong)(max - min));
        if (span == 0)
            return min;

        var limit = (ulong.MaxValue % span + 1) % span;
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        ulong drawn;
        do
        {
            random.NextBytes(bytes);
            drawn = BinaryPrimitives.ReadUInt64LittleEndian(bytes);
        }
        while (drawn > ulong.MaxValue - limit);

        return unchecked((long)(drawn % span) + min);
    }
}
