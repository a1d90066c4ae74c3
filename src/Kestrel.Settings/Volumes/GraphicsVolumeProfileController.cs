/*
 * Writes each picture setting as a recorded default plus an offset: AdjustContrast(0.2) and then
 * AdjustContrast(0.3) leaves the default plus 0.3. StoreOriginalValues must therefore run while
 * the profiles hold their authored values; run after an adjustment, it would record the adjusted
 * ones as defaults.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>Applies the picture settings as offsets from each profile's recorded values, so that they never accumulate.</summary>
public class GraphicsVolumeProfileController(ProjectVolumeProfilesModel model)
{
    public void StoreOriginalValues() => model.VolumeProfiles.ForEach(profile => profile.RecordColourDefaults());

    /// <summary>
    /// The offset goes into the W component alone, so X, Y and Z return to their recorded values.
    /// </summary>
    public void AdjustGamma(float value) =>
        Adjust(profile => profile.LiftGammaGain?.Gamma = profile.DefaultGamma + Vector4.UnitW * value);

    public void AdjustContrast(float value) =>
        Adjust(profile => profile.ColourAdjustments?.Contrast = profile.DefaultContrast + value);

    public void AdjustSaturation(float value) =>
        Adjust(profile => profile.ColourAdjustments?.Saturation = profile.DefaultSaturation + value);

    public void ResetVolumes()
    {
        if (!model.IsDirty)
            return;

        AdjustGamma(0);
        AdjustContrast(0);
        AdjustSaturation(0);
        Adjust(profile => profile.DepthOfField?.IsActive = profile.DefaultDepthOfFieldDefaultEnableValue);
        // Has to come last, because every Adjust call above sets the flag again.
        model.IsDirty = false;
    }

    private void Adjust(Action<VolumeProfileModel> change)
    {
        model.IsDirty = true;
        model.VolumeProfiles.ForEach(change);
    }
}
