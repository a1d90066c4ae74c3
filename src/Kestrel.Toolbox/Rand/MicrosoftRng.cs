namespace Kestrel.Utils;

/// <summary>The standard library's generator as an <see cref="IRandom"/>.</summary>
public class MicrosoftRng(int seed) : Random(seed), IRandom
{
    public MicrosoftRng() : this(Rng.Range(0, int.MaxValue))
    {
    }

    // A double just below 1 narrows to exactly 1.
    float IRandom.Next() => MathF.Min((float)NextDouble(), MathF.BitDecrement(1));
}
