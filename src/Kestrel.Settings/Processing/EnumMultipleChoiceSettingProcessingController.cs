/*
 * Translates between an enum setting and a multiple-choice option that holds an int. Menu set-up
 * builds the choices and selects the stored one; later the base class can use the overrides to
 * read, compare or set the option. The int serves both as the enum's number and as the position in
 * the list.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>Offers an enumeration, numbered from 0 without gaps, as a list of choices named by the "Enums" table.</summary>
public class EnumMultipleChoiceSettingProcessingController<TEnum>(
    SingleVariableDataModel<TEnum> setting, MultipleChoiceOptionModel optionModel, SettingProcessorModelBase processorModel)
    : SettingProcessorController<TEnum, int>(setting, optionModel, processorModel)
    where TEnum : struct, Enum
{
    private const string EnumTable = "Enums";

    protected MultipleChoiceOptionModel MultipleChoiceOptionModel { get; } = optionModel;

    public override void PerformMenuSetup()
    {
        base.PerformMenuSetup();
        // GetValues returns ascending order, so position equals number only for 0, 1, 2 and so on;
        // with members 0, 1 and 5, position 2 would name no member.
        MultipleChoiceOptionModel.Options =
            [.. Enum.GetValues<TEnum>().Select(value => LocalizationParser.GetEnumLocalizedString(value, EnumTable))];
        OptionModel.Value = SettingEnumValueAsInt();
    }

    public override void ResetMenuOptionToSetting() => OptionModel.Value = SettingEnumValueAsInt();

    protected int EnumValueAsInt(TEnum enumValue) => Convert.ToInt32(enumValue);

    protected int SettingEnumValueAsInt() => EnumValueAsInt(Setting.Value);

    /// <summary>
    /// Reading can also change the option: with members 0 to 2, a value of 7 logs a warning, is
    /// written back as 2 and is returned as that member.
    /// </summary>
    protected override TEnum GetMenuOptionValueAsSetting()
    {
        if (Enum.IsDefined(ModelValueAsEnum()))
            return ModelValueAsEnum();

        var values = Enum.GetValues<TEnum>();
        var (first, last) = (EnumValueAsInt(values[0]), EnumValueAsInt(values[^1]));
        Log.Warning($"Enum values for {Setting.Name} detected out of range.\n"
            + $"Expected between {first} and {last}, instead got {OptionModel.Value}");
        OptionModel.Value = Math.Clamp(OptionModel.Value, first, last);
        return ModelValueAsEnum();
    }

    /// <summary>
    /// Does nothing by default; a subclass overrides it to give the setting an effect.
    /// </summary>
    protected override void ProcessSetting(TEnum settingValue) { }

    /// <summary>
    /// Compares plain numbers, so an out-of-range option counts as different without being clamped.
    /// </summary>
    protected override bool DoesCurrentMenuOptionMatchSetting() => OptionModel.Value == SettingEnumValueAsInt();

    protected override void SetMenuOptionToValue(TEnum setting) => OptionModel.Value = EnumValueAsInt(setting);

    /// <summary>
    /// ToObject accepts numbers that no member has, so callers must check the result.
    /// </summary>
    private TEnum ModelValueAsEnum() => (TEnum)Enum.ToObject(typeof(TEnum), OptionModel.Value);
}
