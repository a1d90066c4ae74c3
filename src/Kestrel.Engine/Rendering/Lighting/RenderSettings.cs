namespace Kestrel.Engine.Rendering;

/// <summary>The sky, shade and fog of the whole world. They survive scene loads, and start as a clear late afternoon.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current { get; private set; } = new();

    /// <summary>It may be a light in a template, which is in no scene. Without one, the newest enabled sun shines.</summary>
    public Light? Sun { get; set; }

    /// <summary>Without one, the "Sky" shader shows its own colours.</summary>
    public Material? Skybox { get; set; }

    public AmbientMode AmbientMode { get; set; } = AmbientMode.Gradient;

    /// <summary>The light in the shade, on what faces up.</summary>
    public Color AmbientSkyColor { get; set; } = new(0.67f, 0.73f, 0.93f);

    public Color AmbientEquatorColor { get; set; } = new(0.7f, 0.69f, 0.86f);

    public Color AmbientGroundColor { get; set; } = new(0.64f, 0.58f, 0.64f);

    /// <summary>The one colour of <see cref="AmbientMode.Flat"/>, which is the sky's.</summary>
    public Color AmbientLight { get => AmbientSkyColor; set => AmbientSkyColor = value; }

    public float AmbientIntensity { get; set; } = 1;

    public bool Fog { get; set; } = true;

    public FogMode FogMode { get; set; } = FogMode.Linear;

    public Color FogColor { get; set; } = new(0.95f, 0.9f, 0.82f);

    public float FogStartDistance { get; set; } = 26;

    public float FogEndDistance { get; set; } = 95;

    public float FogDensity { get; set; } = 0.01f;

    /// <summary>Stored for snapshots, as are all the settings below. Nothing here reflects or flares, so none has any effect.</summary>
    public AmbientProbe AmbientProbe { get; set; } = new();

    public DefaultReflectionMode DefaultReflectionMode { get; set; }

    public int DefaultReflectionResolution { get; set; } = 128;

    public Texture? CustomReflection { get; set; }

    public int ReflectionBounces { get; set; } = 1;

    public float ReflectionIntensity { get; set; } = 1;

    public float FlareFadeSpeed { get; set; } = 3;

    public float FlareStrength { get; set; } = 1;

    public float HaloStrength { get; set; } = 0.5f;

    public Color SubtractiveShadowColor { get; set; } = Color.Grey;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Current = new RenderSettings();
}
