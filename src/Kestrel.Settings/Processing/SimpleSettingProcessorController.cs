using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>
/// For an option that shows its stored value unchanged. It has no effect on the game until a subclass gives it one.
/// </summary>
public class SimpleSettingProcessorController<T>(
    SingleVariableDataModel<T> setting, OptionModel<T> optionModel, SettingProcessorModelBase processorModel)
    : SettingProcessorController<T, T>(setting, optionModel, processorModel)
{
    protected virtual IEqualityComparer<T> ValueSetEqualityComparer => EqualityComparer<T>.Default;

    public override void ResetMenuOptionToSetting() => OptionModel.Value = Setting.Value;

    protected override T GetMenuOptionValueAsSetting() => OptionModel.Value;

    protected override void ProcessSetting(T settingValue) { }

    protected override bool DoesCurrentMenuOptionMatchSetting() => ValueSetEqualityComparer.Equals(OptionModel.Value, Setting.Value);

    protected override void SetMenuOptionToValue(T setting) => OptionModel.Value = setting;
}
