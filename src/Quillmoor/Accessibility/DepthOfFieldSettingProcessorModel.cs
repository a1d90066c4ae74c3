/*
 * Applies one boolean setting to the depth of field of each profile in ProjectVolumeProfilesModel.
 * The model supplies that list and builds the controller, whose ProcessSetting does the work.
 */
using Kestrel.SettingsToolkit;

namespace Quillmoor.Accessibility;

/// <summary>The setting that lets the distance blur, in those looks that were authored with a blur.</summary>
public sealed class DepthOfFieldSettingProcessorModel : BooleanSettingProcessorModel
{
    [Stored] private ProjectVolumeProfilesModel _projectVolumeProfilesModel = null!;

    public ProjectVolumeProfilesModel ProjectVolumeProfilesModel => _projectVolumeProfilesModel;

    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new DepthOfFieldProcessingController(Setting, (optionModel as OptionModel<bool>)!, this);
}

public sealed class DepthOfFieldProcessingController(
    SingleVariableDataModel<bool> setting, OptionModel<bool> optionModel, DepthOfFieldSettingProcessorModel processor)
    : SimpleSettingProcessorController<bool>(setting, optionModel, processor)
{
    protected override void ProcessSetting(bool settingValue)
    {
        // The authored default limits the setting: when the setting is on, a profile with a
        // default of true blurs and one with false does not; when it is off, neither does. A
        // profile with no depth of field is passed over by the null-conditional assignment.
        foreach (var profile in processor.ProjectVolumeProfilesModel.VolumeProfiles)
            profile.DepthOfField?.IsActive = settingValue && profile.DefaultDepthOfFieldDefaultEnableValue;
    }
}
