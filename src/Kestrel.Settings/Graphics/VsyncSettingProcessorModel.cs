/*
 * Turns a bool setting into the engine's vertical sync switch, through a controller that the model
 * makes for one option.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>The setting that makes each frame wait for the display.</summary>
public class VsyncSettingProcessorModel : BooleanSettingProcessorModel
{
    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new VsyncSettingProcessorController(Setting, (optionModel as OptionModel<bool>)!, this);
}

public class VsyncSettingProcessorController(
    SingleVariableDataModel<bool> setting, OptionModel<bool> optionModel, SettingProcessorModelBase processorModel)
    : SimpleSettingProcessorController<bool>(setting, optionModel, processorModel)
{
    /// <summary>
    /// The target is static, so the last value processed, previewed or stored, holds for the whole
    /// screen.
    /// </summary>
    protected override void ProcessSetting(bool settingValue) => Screen.VerticalSync = settingValue;
}
