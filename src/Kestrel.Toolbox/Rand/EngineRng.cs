namespace Kestrel.Utils;

/// <summary>Draws from the engine's shared generator, so a seeded run repeats.</summary>
public sealed class EngineRng : IRandom
{
    public float Next() => Rng.Value * 0.9999f;

    public double NextDouble() => Rng.Value * 0.99999999;

    public int Next(int size) => (int)(NextDouble() * size);

    public int Next(int low, int high) => low + Next(high - low);
}
