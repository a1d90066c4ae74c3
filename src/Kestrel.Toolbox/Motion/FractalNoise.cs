/*
 * Adds up samples of one Perlin noise taken at ever larger coordinates. Each sum starts a point of
 * its own and passes it by reference to SampleOctave, which scales it after reading, so the order
 * of the calls sets the frequency. The fields are fixed at construction, and nothing is carried
 * from one sum to the next.
 */
namespace Kestrel.Motion;

/// <summary>Sums of gradient noise at rising frequencies. All octaves weigh the same; a fraction of one counts in part.</summary>
public class FractalNoise
{
    private readonly Perlin _noise;
    private readonly float _exponent;
    private readonly int _intOctaves;
    private readonly float _octaves;
    private readonly float _lacunarity;

    public FractalNoise(float inH, float inLacunarity, float inOctaves, Perlin? noise = null)
    {
        // At least one whole octave must exist, because two of the sums sample it before their
        // loop starts.
        ArgumentOutOfRangeException.ThrowIfLessThan(inOctaves, 1);
        _noise = noise ?? new Perlin();
        // With a lacunarity of 2.04 and an inH of 1.27 this is about 0.40.
        _exponent = MathF.Pow(inLacunarity, -inH);
        _intOctaves = (int)inOctaves;
        _octaves = inOctaves;
        _lacunarity = inLacunarity;
    }

    public float HybridMultifractal(float x, float y, float offset)
    {
        var point = new Vector2(x, y);
        var result = (SampleOctave(ref point) + offset) * _exponent;
        var weight = result;
        for (var i = 1; i < _intOctaves; i++)
        {
            // The previous weight, capped at 1, scales this octave, so a weak octave also quiets
            // those after it.
            weight = MathF.Min(weight, 1) * (SampleOctave(ref point) + offset) * _exponent;
            result += weight;
        }

        return result + PartialOctave(point);
    }

    public float RidgedMultifractal(float x, float y, float offset, float gain)
    {
        var point = new Vector2(x, y);
        var signal = Ridge();
        var result = signal;
        for (var i = 1; i < _intOctaves; i++)
        {
            // The previous ridge gates this one: at a gain of 2, a signal of 0.25 lets half of it
            // through.
            signal = Ridge() * Maths.Clamp01(signal * gain);
            result += signal * _exponent;
        }

        return result;

        // With an offset of 1, noise of 0 gives 1 and noise of 0.5 or -0.5 gives 0.25, so crests
        // lie where the noise crosses zero.
        float Ridge() => MathF.Pow(offset - MathF.Abs(SampleOctave(ref point)), 2);
    }

    public float BrownianMotion(float x, float y)
    {
        var point = new Vector2(x, y);
        var value = 0f;
        for (var i = 0; i < _intOctaves; i++)
            value += SampleOctave(ref point) * _exponent;

        return value + PartialOctave(point);
    }

    /// <summary>Samples the noise and moves the point on to the next frequency.</summary>
    private float SampleOctave(ref Vector2 point)
    {
        var sample = _noise.Noise(point.X, point.Y);
        point *= _lacunarity;
        return sample;
    }

    /// <summary>
    /// With 8.36 octaves the ninth counts by 0.36; a whole number makes the factor 0.
    /// </summary>
    private float PartialOctave(Vector2 point) => (_octaves - _intOctaves) * SampleOctave(ref point) * _exponent;
}
