/*
 * Applies the stored quality level to the renderer. The model names the setting types it supports
 * and creates the controller, which turns each processed level into an index.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>The setting that chooses the renderer's quality level.</summary>
public class QualityLevelProcessingModel : SettingProcessorModel<QualityLevel>
{
    public override Type SupportedSettingType => typeof(QualityLevelSingleVariableDataModel);

    public override Type SupportedRelationalSettingType => typeof(QualityLevelRelationalSetting);

    /// <summary>
    /// The option has to be a MultipleChoiceOptionModel, or the controller receives null for it.
    /// </summary>
    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new QualityLevelProcessingController(Setting, (optionModel as MultipleChoiceOptionModel)!, this);
}

public class QualityLevelProcessingController(
    SingleVariableDataModel<QualityLevel> setting, MultipleChoiceOptionModel optionModel, SettingProcessorModelBase processorModel)
    : EnumMultipleChoiceSettingProcessingController<QualityLevel>(setting, optionModel, processorModel)
{
    /// <summary>
    /// The cast makes High index 2, so the order of QualityLevel must match the renderer's own list
    /// of levels.
    /// </summary>
    protected override void ProcessSetting(QualityLevel settingValue) => Screen.Quality = (int)settingValue;
}
