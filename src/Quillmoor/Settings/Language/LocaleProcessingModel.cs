/*
 * Holds the languages on offer and builds the controller that ties them to a multiple-choice
 * option.
 */
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>The language setting, with the languages on offer.</summary>
public sealed class LocaleProcessingModel : SettingProcessorModel<LocaleModel?>
{
    /// <summary>
    /// LocaleProcessingController removes unavailable languages from this list itself, and the
    /// option's value is an index into it.
    /// </summary>
    public List<LocaleModel> LocaleModels = [];

    public override Type SupportedSettingType => typeof(LocaleSingleVariableDataModel);

    public override Type SupportedRelationalSettingType => typeof(LocaleRelationalSetting);

    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new LocaleProcessingController(Setting, (optionModel as MultipleChoiceOptionModel)!, this);
}
