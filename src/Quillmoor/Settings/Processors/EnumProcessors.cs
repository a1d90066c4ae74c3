/*
 * Ties enumeration settings to multiple-choice options through one generic base, which reports the
 * setting types it serves and creates the controller joining a setting to its option. Most of what
 * follows only fixes the type arguments of a base class; the colour-blind processor also reports a
 * relational type of its own.
 */
using Kestrel.SettingsToolkit;
using Quillmoor.Player;

namespace Quillmoor.Settings;

/// <summary>Offers an enumeration as a list of choices, and only stores the choice: it takes effect where it is read.</summary>
public abstract class StoredChoiceProcessorModel<TEnum, TSetting> : SettingProcessorModel<TEnum>
    where TEnum : struct, Enum
    where TSetting : SingleVariableDataModel<TEnum>
{
    public override Type SupportedSettingType => typeof(TSetting);

    /// <summary>
    /// The plain setting type stands in here, so a processor whose relational setting is a
    /// different type has to override this.
    /// </summary>
    public override Type SupportedRelationalSettingType => typeof(TSetting);

    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new EnumMultipleChoiceSettingProcessingController<TEnum>(Setting, (optionModel as MultipleChoiceOptionModel)!, this);
}

public sealed class RunControlSchemeProcessingModel
    : StoredChoiceProcessorModel<RunControlSchemeType, RunControlSchemeSingleVariableDataModel>;

public sealed class MobileMoveModeProcessorModel : StoredChoiceProcessorModel<MobileMoveMode, MobileMoveModeSVDM>;

public sealed class ColourblindFilterSettingProcessor : StoredChoiceProcessorModel<ColourBlindMode, ColourBlindSingleVariableDataModel>
{
    public override Type SupportedRelationalSettingType => typeof(ColourBlindRelationalSetting);
}

public sealed class BoolToRunControlSchemeEqualsRelation : BoolToEnumEqualsRelation<RunControlSchemeType>;
