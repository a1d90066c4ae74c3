/*
 * Links a stored float to the contrast of the volume profiles. The model creates the controller,
 * whose ProcessSetting passes each value on to a GraphicsVolumeProfileController.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>The setting that offsets the picture's contrast.</summary>
public class ContrastProcessingModel : VolumeProcessingModel
{
    /// <summary>
    /// The option must be an OptionModel&lt;float&gt;. Another kind reaches the controller as null,
    /// since the ! checks nothing at run time.
    /// </summary>
    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new ContrastProcessingController(Setting, (optionModel as OptionModel<float>)!, this, Profiles);
}

public class ContrastProcessingController(
    SingleVariableDataModel<float> setting,
    OptionModel<float> optionModel,
    SettingProcessorModelBase processorModel,
    ProjectVolumeProfilesModel volumeProfileModel) : SimpleSettingProcessorController<float>(setting, optionModel, processorModel)
{
    private readonly GraphicsVolumeProfileController _graphicsVolumeProfileController = new(volumeProfileModel);

    protected override void ProcessSetting(float settingValue) => _graphicsVolumeProfileController.AdjustContrast(settingValue);
}
