/*
 * Turns a float setting into saturation changes on the shared volume profiles: the model makes a
 * controller for one option, and that controller forwards the values it is told to process.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>The setting that offsets the picture's saturation.</summary>
public class SaturationProcessingModel : VolumeProcessingModel
{
    /// <summary>
    /// An option that holds no float becomes null here without an error, and the controller fails
    /// only once it uses the option.
    /// </summary>
    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new SaturationProcessingController(Setting, (optionModel as OptionModel<float>)!, this, Profiles);
}

public class SaturationProcessingController(
    SingleVariableDataModel<float> setting,
    OptionModel<float> optionModel,
    SettingProcessorModelBase processorModel,
    ProjectVolumeProfilesModel volumeProfileModel) : SimpleSettingProcessorController<float>(setting, optionModel, processorModel)
{
    private readonly GraphicsVolumeProfileController _graphicsVolumeProfileController = new(volumeProfileModel);

    protected override void ProcessSetting(float settingValue) => _graphicsVolumeProfileController.AdjustSaturation(settingValue);
}
