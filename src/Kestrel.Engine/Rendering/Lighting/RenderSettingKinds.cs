namespace Kestrel.Engine.Rendering;

/// <summary>Where the light in the shade comes from.</summary>
public enum AmbientMode
{
    /// <summary>Three colours: for what faces up, sideways and down.</summary>
    Gradient,

    Flat,
}

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>What shiny things would reflect.</summary>
public enum DefaultReflectionMode
{
    Skybox,
    Custom,
}

/// <summary>Light from all around, as nine spherical harmonics for each of the three colour channels.</summary>
public sealed class AmbientProbe
{
    [Stored] private float[] _coefficients = new float[27];

    public IReadOnlyList<float> Coefficients => _coefficients;
}
