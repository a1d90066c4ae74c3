namespace Kestrel.Engine;

/// <summary>The game's one source of chance. The host seeds it, so a headless run repeats.</summary>
public static class Rng
{
    private const long InclusiveSteps = 1 << 24;

    private static Random _source = new(0);

    /// <summary>From 0 to below 1.</summary>
    public static float Value => _source.NextSingle();

    /// <summary>From 0 to 1, both included, in steps of 2^-24.</summary>
    public static float ValueInclusive => _source.NextInt64(0, InclusiveSteps + 1) / (float)InclusiveSteps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return (new Vector2(cos, sin) * MathF.Sqrt(1 - height * height)).OnGround(height);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => _source = new Random(seed);

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>From <paramref name="min"/> towards <paramref name="maxExclusive"/>, which only an empty range gives.</summary>
    public static int Range(int min, int maxExclusive) =>
        min <= maxExclusive ? _source.Next(min, maxExclusive) : _source.Next(maxExclusive, min) + 1;

    /// <summary>Any whole number from one end to the other, both ends included, whichever of them is the larger.</summary>
    public static int RangeInclusive(int end, int otherEnd) =>
        (int)_source.NextInt64(Math.Min(end, otherEnd), (long)Math.Max(end, otherEnd) + 1);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _source.NextBytes(bytes);
        return new Guid(bytes);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Seed(Kernel.Host.RandomSeed);
}
