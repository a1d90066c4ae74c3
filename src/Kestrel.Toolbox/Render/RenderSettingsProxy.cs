using Kestrel.Dynamic;
using Kestrel.Engine.Rendering;

namespace Kestrel.Render;

/// <summary>The engine's render settings as an object, which content can refer to and code can take snapshots of.</summary>
public sealed partial class RenderSettingsProxy : DataAsset, ITokenizable
{
    private static RenderSettingsProxy? _default;

    public static RenderSettingsProxy Default => _default = _default.OrNull() ?? Create<RenderSettingsProxy>();

    public int DefaultReflectionResolution
    {
        get => Settings.DefaultReflectionResolution;
        set => Settings.DefaultReflectionResolution = value;
    }

    public DefaultReflectionMode DefaultReflectionMode
    {
        get => Settings.DefaultReflectionMode;
        set => Settings.DefaultReflectionMode = value;
    }

    public Light? Sun { get => Settings.Sun; set => Settings.Sun = value; }

    public Material? Skybox { get => Settings.Skybox; set => Settings.Skybox = value; }

    public float FlareFadeSpeed { get => Settings.FlareFadeSpeed; set => Settings.FlareFadeSpeed = value; }

    public float FlareStrength { get => Settings.FlareStrength; set => Settings.FlareStrength = value; }

    public float HaloStrength { get => Settings.HaloStrength; set => Settings.HaloStrength = value; }

    public int ReflectionBounces { get => Settings.ReflectionBounces; set => Settings.ReflectionBounces = value; }

    public float ReflectionIntensity { get => Settings.ReflectionIntensity; set => Settings.ReflectionIntensity = value; }

    public Color SubtractiveShadowColor { get => Settings.SubtractiveShadowColor; set => Settings.SubtractiveShadowColor = value; }

    public AmbientProbe AmbientProbe { get => Settings.AmbientProbe; set => Settings.AmbientProbe = value; }

    public float AmbientIntensity { get => Settings.AmbientIntensity; set => Settings.AmbientIntensity = value; }

    public Color AmbientLight { get => Settings.AmbientLight; set => Settings.AmbientLight = value; }

    public Color AmbientGroundColor { get => Settings.AmbientGroundColor; set => Settings.AmbientGroundColor = value; }

    public Color AmbientEquatorColor { get => Settings.AmbientEquatorColor; set => Settings.AmbientEquatorColor = value; }

    public Color AmbientSkyColor { get => Settings.AmbientSkyColor; set => Settings.AmbientSkyColor = value; }

    public AmbientMode AmbientMode { get => Settings.AmbientMode; set => Settings.AmbientMode = value; }

    public float FogEndDistance { get => Settings.FogEndDistance; set => Settings.FogEndDistance = value; }

    public float FogStartDistance { get => Settings.FogStartDistance; set => Settings.FogStartDistance = value; }

    public float FogDensity { get => Settings.FogDensity; set => Settings.FogDensity = value; }

    public Color FogColor { get => Settings.FogColor; set => Settings.FogColor = value; }

    public FogMode FogMode { get => Settings.FogMode; set => Settings.FogMode = value; }

    public bool Fog { get => Settings.Fog; set => Settings.Fog = value; }

    public Texture? CustomReflection { get => Settings.CustomReflection; set => Settings.CustomReflection = value; }

    private static RenderSettings Settings => RenderSettings.Current;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _default = null;
}
