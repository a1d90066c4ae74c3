/*
 * Turns the player's choice of ColourProfile into the state of the colour-blocking system. The
 * model carries the authored references and creates the controller for an option. The controller's
 * ProcessSetting then writes the keyword and the palette into ColourBlockingSystemModel, whose
 * events bring them to ColourBlockingSystemView.
 */
using Kestrel.SettingsToolkit;

namespace Quillmoor.Accessibility;

/// <summary>The setting that chooses a colour-blocking palette.</summary>
public sealed class ColourProfileSettingProcessorModel : SettingProcessorModel<ColourProfile>
{
    [Stored] private ColourBlockingSystemModel _colourBlockingSystemModel = null!;
    [Stored] private ShaderKeywordModel _shaderKeywordModel = null!;

    public ColourBlockingSystemModel ColourBlockingSystemModel => _colourBlockingSystemModel;

    public ShaderKeywordModel ShaderKeywordModel => _shaderKeywordModel;

    public override Type SupportedSettingType => typeof(ColourProfileSingleVariableDataModel);

    public override Type SupportedRelationalSettingType => typeof(ColourProfileRelationalSetting);

    /// <summary>
    /// The cast gives null for any other kind of option, so this setting has to be paired with a
    /// multiple-choice one.
    /// </summary>
    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new ColourProfileSettingProcessorController(Setting, (optionModel as MultipleChoiceOptionModel)!, this);
}

public sealed class ColourProfileSettingProcessorController(
    SingleVariableDataModel<ColourProfile> setting, MultipleChoiceOptionModel optionModel, ColourProfileSettingProcessorModel processor)
    : EnumMultipleChoiceSettingProcessingController<ColourProfile>(setting, optionModel, processor)
{
    protected override void ProcessSetting(ColourProfile settingValue)
    {
        var system = processor.ColourBlockingSystemModel;
        var controller = new ColourBlockingSystemController(system);
        // For example, Palette2 adds the keyword and activates the palette keyed Palette2, while
        // Off only removes the keyword.
        var isOn = settingValue != ColourProfile.Off;
        controller.SetShaderKeywordEnabled(isOn, processor.ShaderKeywordModel);
        // With Off, or with a profile that has no palette in the set, the last active palette
        // stays in the model.
        if (isOn && system.ColourBlockingDataSet.FirstOrDefault(profile => profile.Key == settingValue) is { } palette)
            controller.SetActiveColourData(palette.ColourBlockingData);
    }
}
