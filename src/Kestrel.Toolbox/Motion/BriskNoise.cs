using Kestrel.Motion;

namespace Kestrel;

/// <summary><see cref="Perlin"/> under the framework's name.</summary>
public sealed class BriskPerlin : Perlin;

/// <summary><see cref="FractalNoise"/> under the framework's name.</summary>
public sealed class BriskFractalNoise(float inH, float inLacunarity, float inOctaves, Perlin? noise = null)
    : FractalNoise(inH, inLacunarity, inOctaves, noise);

/// <summary>Smooth random values that are independent of those of <see cref="SmoothRandom"/>.</summary>
public abstract class BriskSmoothRandom : SmoothRandomSource<BriskSmoothRandom>;
