using Kestrel.Dynamic;
using Kestrel.Engine.Rendering;

namespace Kestrel.Render;

public sealed partial class RenderSettingsProxy
{
    public Token CreateStateToken() => new()
    {
        DefaultReflectionResolution = DefaultReflectionResolution,
        DefaultReflectionMode = DefaultReflectionMode,
        Sun = Sun,
        Skybox = Skybox,
        FlareFadeSpeed = FlareFadeSpeed,
        FlareStrength = FlareStrength,
        HaloStrength = HaloStrength,
        ReflectionBounces = ReflectionBounces,
        ReflectionIntensity = ReflectionIntensity,
        SubtractiveShadowColor = SubtractiveShadowColor,
        AmbientProbe = AmbientProbe,
        AmbientIntensity = AmbientIntensity,
        AmbientLight = AmbientLight,
        AmbientGroundColor = AmbientGroundColor,
        AmbientEquatorColor = AmbientEquatorColor,
        AmbientSkyColor = AmbientSkyColor,
        AmbientMode = AmbientMode,
        FogEndDistance = FogEndDistance,
        FogStartDistance = FogStartDistance,
        FogDensity = FogDensity,
        FogColor = FogColor,
        FogMode = FogMode,
        Fog = Fog,
        CustomReflection = CustomReflection,
    };

    /// <summary>Anything other than a <see cref="Token"/> is copied by member name.</summary>
    public void RestoreFromStateToken(object? token)
    {
        if (token is Token snapshot)
            Restore(snapshot);
        else
            DynamicUtil.CopyState(this, token);
    }

    object ITokenizable.CreateStateToken() => CreateStateToken();

    private void Restore(Token token)
    {
        DefaultReflectionResolution = token.DefaultReflectionResolution;
        DefaultReflectionMode = token.DefaultReflectionMode;
        Sun = token.Sun;
        Skybox = token.Skybox;
        FlareFadeSpeed = token.FlareFadeSpeed;
        FlareStrength = token.FlareStrength;
        HaloStrength = token.HaloStrength;
        ReflectionBounces = token.ReflectionBounces;
        ReflectionIntensity = token.ReflectionIntensity;
        SubtractiveShadowColor = token.SubtractiveShadowColor;
        AmbientProbe = token.AmbientProbe;
        AmbientIntensity = token.AmbientIntensity;
        AmbientLight = token.AmbientLight;
        AmbientGroundColor = token.AmbientGroundColor;
        AmbientEquatorColor = token.AmbientEquatorColor;
        AmbientSkyColor = token.AmbientSkyColor;
        AmbientMode = token.AmbientMode;
        FogEndDistance = token.FogEndDistance;
        FogStartDistance = token.FogStartDistance;
        FogDensity = token.FogDensity;
        FogColor = token.FogColor;
        FogMode = token.FogMode;
        Fog = token.Fog;
        CustomReflection = token.CustomReflection;
    }

    /// <summary>Every render setting at one moment.</summary>
    public sealed class Token
    {
        public int DefaultReflectionResolution;
        public DefaultReflectionMode DefaultReflectionMode;
        public Light? Sun;
        public Material? Skybox;
        public float FlareFadeSpeed;
        public float FlareStrength;
        public float HaloStrength;
        public int ReflectionBounces;
        public float ReflectionIntensity;
        public Color SubtractiveShadowColor;
        public AmbientProbe AmbientProbe = new();
        public float AmbientIntensity;
        public Color AmbientLight;
        public Color AmbientGroundColor;
        public Color AmbientEquatorColor;
        public Color AmbientSkyColor;
        public AmbientMode AmbientMode;
        public float FogEndDistance;
        public float FogStartDistance;
        public float FogDensity;
        public Color FogColor;
        public FogMode FogMode;
        public bool Fog;
        public Texture? CustomReflection;
    }
}
