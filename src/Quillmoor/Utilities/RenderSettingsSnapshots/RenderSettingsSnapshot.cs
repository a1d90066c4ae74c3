/*
 * Keeps a set of render settings in an asset and writes it to the current settings on demand.
 * Capture and ApplyToCurrentSettings mirror each other field by field, so a new setting needs a
 * stored field and a line in both. SetActive applies a snapshot and remembers it in a static field
 * shared by all snapshots; RenderSettingSnapshotVolume calls it repeatedly while the player stays
 * inside.
 */
using Kestrel.Engine.Rendering;

namespace Quillmoor.Utilities;

/// <summary>A look for the whole world: its sun, sky, shade and fog. What is not authored is the engine's default.</summary>
public sealed class RenderSettingsSnapshot : DataAsset
{
    private static RenderSettingsSnapshot? _activeSnapshot;

    [Stored] private Color _ambientEquatorColor;
    [Stored] private Color _ambientGroundColor;
    [Stored] private float _ambientIntensity;
    [Stored] private AmbientMode _ambientMode;
    [Stored] private AmbientProbe _ambientProbe = null!;
    [Stored] private Color _ambientSkyColor;
    [Stored] private DefaultReflectionMode _defaultReflectionMode;
    [Stored] private int _defaultReflectionResolution;
    [Stored] private float _flareFadeSpeed;
    [Stored] private float _flareStrength;
    [Stored] private bool _fog;
    [Stored] private Color _fogColor;
    [Stored] private float _fogDensity;
    [Stored] private float _fogEndDistance;
    [Stored] private FogMode _fogMode;
    [Stored] private float _fogStartDistance;
    [Stored] private float _haloStrength;
    [Stored] private int _reflectionBounces;
    [Stored] private float _reflectionIntensity;
    [Stored] private Material? _skybox;
    [Stored] private Color _subtractiveShadowColor;
    [Stored] private Light? _sun;

    /// <summary>
    /// Fills the fields from fresh engine settings, so that one which nothing sets later holds the
    /// engine's default and not C#'s zero or null.
    /// </summary>
    public RenderSettingsSnapshot() => Capture(new RenderSettings());

    /// <summary>The snapshot last made active. It outlasts scene changes, as the settings do.</summary>
    public static RenderSettingsSnapshot? GetActive() => _activeSnapshot;

    public void SetActive()
    {
        // Repeated calls cost only this comparison. It also means that settings changed elsewhere
        // in the meantime are not restored by a second call; ApplyToCurrentSettings does that.
        if (_activeSnapshot == this)
            return;

        _activeSnapshot = this;
        ApplyToCurrentSettings();
    }

    /// <summary>
    /// Overwrites this snapshot's fields but does not make it the active one.
    /// </summary>
    public void CaptureCurrentSettings() => Capture(RenderSettings.Current);

    /// <summary>
    /// Writes every setting whether or not it differs, and leaves _activeSnapshot alone, so
    /// GetActive can still name another snapshot afterwards.
    /// </summary>
    public void ApplyToCurrentSettings()
    {
        var settings = RenderSettings.Current;
        settings.AmbientEquatorColor = _ambientEquatorColor;
        settings.AmbientGroundColor = _ambientGroundColor;
        settings.AmbientIntensity = _ambientIntensity;
        settings.AmbientMode = _ambientMode;
        settings.AmbientProbe = _ambientProbe;
        settings.AmbientSkyColor = _ambientSkyColor;
        settings.DefaultReflectionMode = _defaultReflectionMode;
        settings.DefaultReflectionResolution = _defaultReflectionResolution;
        settings.FlareFadeSpeed = _flareFadeSpeed;
        settings.FlareStrength = _flareStrength;
        settings.Fog = _fog;
        settings.FogColor = _fogColor;
        settings.FogDensity = _fogDensity;
        settings.FogEndDistance = _fogEndDistance;
        settings.FogMode = _fogMode;
        settings.FogStartDistance = _fogStartDistance;
        settings.HaloStrength = _haloStrength;
        settings.ReflectionBounces = _reflectionBounces;
        settings.ReflectionIntensity = _reflectionIntensity;
        settings.Skybox = _skybox;
        settings.SubtractiveShadowColor = _subtractiveShadowColor;
        settings.Sun = _sun;
    }

    /// <summary>
    /// A reference left from before the reset would make SetActive return early for that snapshot,
    /// and its look would not be applied.
    /// </summary>
    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _activeSnapshot = null;

    /// <summary>
    /// Takes its source as a parameter so that the constructor's defaults and the live settings go
    /// through the same list.
    /// </summary>
    private void Capture(RenderSettings settings)
    {
        _ambientEquatorColor = settings.AmbientEquatorColor;
        _ambientGroundColor = settings.AmbientGroundColor;
        _ambientIntensity = settings.AmbientIntensity;
        _ambientMode = settings.AmbientMode;
        _ambientProbe = settings.AmbientProbe;
        _ambientSkyColor = settings.AmbientSkyColor;
        _defaultReflectionMode = settings.DefaultReflectionMode;
        _defaultReflectionResolution = settings.DefaultReflectionResolution;
        _flareFadeSpeed = settings.FlareFadeSpeed;
        _flareStrength = settings.FlareStrength;
        _fog = settings.Fog;
        _fogColor = settings.FogColor;
        _fogDensity = settings.FogDensity;
        _fogEndDistance = settings.FogEndDistance;
        _fogMode = settings.FogMode;
        _fogStartDistance = settings.FogStartDistance;
        _haloStrength = settings.HaloStrength;
        _reflectionBounces = settings.ReflectionBounces;
        _reflectionIntensity = settings.ReflectionIntensity;
        _skybox = settings.Skybox;
        _subtractiveShadowColor = settings.SubtractiveShadowColor;
        _sun = settings.Sun;
    }
}
