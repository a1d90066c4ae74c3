/*
 * Applies the stored screen mode to the engine. The model names the setting types it supports and
 * creates the controller, which writes each processed value to Screen.Mode.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>The setting that chooses between a window and the full screen.</summary>
public class FullScreenModeProcessingModel : SettingProcessorModel<FullScreenMode>
{
    public override Type SupportedSettingType => typeof(FullScreenModeSingleVariableDataModel);

    public override Type SupportedRelationalSettingType => typeof(FullScreenModeRelationalSetting);

    /// <summary>
    /// The option has to be a MultipleChoiceOptionModel; the cast turns another kind into null.
    /// </summary>
    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new FullScreenModeProcessingController(Setting, (optionModel as MultipleChoiceOptionModel)!, this);
}

public class FullScreenModeProcessingController(
    SingleVariableDataModel<FullScreenMode> setting, MultipleChoiceOptionModel optionModel, SettingProcessorModelBase processorModel)
    : EnumMultipleChoiceSettingProcessingController<FullScreenMode>(setting, optionModel, processorModel)
{
    /// <summary>
    /// ResolutionProcessingController reads Screen.Mode whenever it sets a size, so the mode
    /// written here carries over to later changes of resolution.
    /// </summary>
    protected override void ProcessSetting(FullScreenMode settingValue) => Screen.Mode = settingValue;
}
