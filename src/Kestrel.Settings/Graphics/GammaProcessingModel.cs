/*
 * Links a stored float to the gamma of the volume profiles. The model creates the controller and
 * gives it the setting, the option and the profiles to adjust.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>The setting that offsets the picture's brightness of the middle tones.</summary>
public class GammaProcessingModel : VolumeProcessingModel
{
    /// <summary>
    /// Expects an option that holds a float; the cast yields null for another kind, and the ! only
    /// quiets the compiler.
    /// </summary>
    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new GammaProcessingController(Setting, (optionModel as OptionModel<float>)!, this, Profiles);
}

public class GammaProcessingController(
    SingleVariableDataModel<float> setting,
    OptionModel<float> optionModel,
    SettingProcessorModelBase processorModel,
    ProjectVolumeProfilesModel volumeProfileModel) : SimpleSettingProcessorController<float>(setting, optionModel, processorModel)
{
    private readonly GraphicsVolumeProfileController _graphicsVolumeProfileController = new(volumeProfileModel);

    protected override void ProcessSetting(float settingValue) => _graphicsVolumeProfileController.AdjustGamma(settingValue);
}
