/*
 * Wraps a stored profile and remembers the values it held when last recorded. Recording happens on
 * construction from a profile and after each read from storage, since the defaults themselves are
 * not marked as stored. The component properties look the profile up on every access and give null
 * when there is no profile.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit;

/// <summary>A post-processing profile, with the authored values that the picture settings are offsets from.</summary>
public class VolumeProfileModel : IStorageCallbacks
{
    [Stored] private VolumeProfile? _volumeProfile;

    public VolumeProfileModel()
    {
    }

    public VolumeProfileModel(VolumeProfile profile)
    {
        _volumeProfile = profile;
        RecordAllDefaults();
    }

    public float DefaultContrast { get; set; }

    public Vector4 DefaultGamma { get; set; }

    public float DefaultSaturation { get; set; }

    public bool DefaultDepthOfFieldDefaultEnableValue { get; set; }

    public ColourAdjustments? ColourAdjustments => _volumeProfile?.Get<ColourAdjustments>();

    public LiftGammaGain? LiftGammaGain => _volumeProfile?.Get<LiftGammaGain>();

    public DepthOfField? DepthOfField => _volumeProfile?.Get<DepthOfField>();

    void IStorageCallbacks.OnBeforeWrite() { }

    void IStorageCallbacks.OnAfterRead() => RecordAllDefaults();

    internal void RecordColourDefaults()
    {
        // A component that is missing leaves its defaults as they were.
        if (LiftGammaGain is { } tones)
            DefaultGamma = tones.Gamma;

        if (ColourAdjustments is { } colours)
            (DefaultContrast, DefaultSaturation) = (colours.Contrast, colours.Saturation);
    }

    /// <summary>
    /// Depth of field is recorded only here, so StoreOriginalValues does not refresh it.
    /// </summary>
    private void RecordAllDefaults()
    {
        RecordColourDefaults();
        DefaultDepthOfFieldDefaultEnableValue = DepthOfField is { IsActive: true };
    }
}
