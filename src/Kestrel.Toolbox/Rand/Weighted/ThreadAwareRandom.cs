namespace Kestrel.Utils.Rand.Weighted;

/// <summary>A generator that any thread may create for its own use. Unseeded ones take their seeds from one shared generator.</summary>
public sealed class ThreadAwareRandom(int seed)
{
    private static Random _global = new(0);

    private readonly Random _local = new(seed);

    public ThreadAwareRandom() : this(NextSeed())
    {
    }

    public int Next() => _local.Next();

    public int Next(int maxValue) => _local.Next(maxValue);

    public int Next(int minValue, int maxValue) => _local.Next(minValue, maxValue);

    public double NextDouble() => _local.NextDouble();

    public long NextLong() => _local.NextLong();

    public long NextLong(long max) => _local.NextLong(max);

    public long NextLong(long min, long max) => _local.NextLong(min, max);

    private static int NextSeed()
    {
        var shared = _global;
        lock (shared)
            return shared.Next();
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _global = new Random(Kernel.Host.RandomSeed);
}
