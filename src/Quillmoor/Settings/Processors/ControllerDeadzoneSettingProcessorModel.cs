/*
 * Writes a float setting into one of the two dead-zone limits of the engine's input. The model
 * says which limit it serves and hands itself to the controller it creates, which reads that
 * choice each time a value is processed. The two ends therefore need a model each.
 */
using Kestrel.Engine.Input;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

public enum DeadzoneType
{
    Min,
    Max,
}

/// <summary>The setting for one end of the sticks' travel.</summary>
public sealed class ControllerDeadzoneSettingProcessorModel : FloatSettingProcessorModel
{
    public DeadzoneType DeadzoneType;

    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new ControllerDeadzoneSettingProcessorController(Setting, (optionModel as OptionModel<float>)!, this);
}

public sealed class ControllerDeadzoneSettingProcessorController(
    SingleVariableDataModel<float> setting, OptionModel<float> optionModel, ControllerDeadzoneSettingProcessorModel processor)
    : SimpleSettingProcessorController<float>(setting, optionModel, processor)
{
    protected override void ProcessSetting(float settingValue)
    {
        switch (processor.DeadzoneType)
        {
            case DeadzoneType.Min:
                InputSettings.DeadZoneMin = settingValue;
                break;
            case DeadzoneType.Max:
                InputSettings.DeadZoneMax = settingValue;
                break;
            // Reached by a value outside the enumeration, such as (DeadzoneType)2; neither limit
            // has been written by then.
            default:
                throw new ArgumentOutOfRangeException(nameof(settingValue), $"{processor.DeadzoneType} is no end of the dead zone.");
        }
    }
}
