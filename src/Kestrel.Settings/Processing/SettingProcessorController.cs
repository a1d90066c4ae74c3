/*
 * Keeps an option and a stored setting in step and passes values on to the game through
 * ProcessSetting. Edits enter through OptionChanged, which applies them at once or only marks the
 * option dirty; writes to the setting enter through ValueChanged, which refreshes the option and
 * then processes the value. Subclasses supply the conversion between the two value types. A dirty
 * option lists a lock in its pagination model, so SetupDependencies has to come before any edit
 * that should hold up page changes.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>
/// Bridges one option to one stored setting. The settings runner keeps one per option and subscribes it; page operations make
/// throw-away ones.
/// </summary>
public abstract class SettingProcessorController<TSettingType, TMenuType> : ISettingProcessingController
{
    protected SettingProcessorController(
        SingleVariableDataModel<TSettingType> setting, OptionModel<TMenuType> optionModel, SettingProcessorModelBase processorModel)
    {
        Setting = setting;
        OptionModel = optionModel;
        ProcessorModel = processorModel;
        // The processor keeps only the newest controller's lock, so a lock that an earlier
        // controller listed can differ from this one. OptionModel.ListedLock remembers which one
        // is really listed.
        processorModel.SettingNeedsAppliedLock = new SettingNeedsAppliedLock(this);
    }

    protected SingleVariableDataModel<TSettingType> Setting { get; }

    protected OptionModel<TMenuType> OptionModel { get; }

    protected SettingProcessorModelBase ProcessorModel { get; }

    public void SetupDependencies(PaginationModel paginationModel) => OptionModel.PaginationModel = paginationModel;

    /// <summary>
    /// Puts the starting value in the option, not in the setting, which takes it only once the
    /// option is applied.
    /// </summary>
    public void ResetSettingToDefault() => SetMenuOptionToValue(Setting.StartingValue);

    public void ProcessCurrentSetting() => ProcessSetting(Setting.Value);

    public void ProcessCurrentMenuSetting() => ProcessSetting(GetMenuOptionValueAsSetting());

    public void ApplyMenuSettingToSetting()
    {
        Setting.Value = GetMenuOptionValueAsSetting();
        SetIsDirty(false);
    }

    public void SubscribeToChanges()
    {
        OptionModel.SettingChanged += OptionChanged;
        // Handlers run in the order they are added, so the option already shows the new value when
        // ProcessSetting runs.
        Setting.ValueChanged += ShowStoredValue;
        Setting.ValueChanged += ProcessSetting;
    }

    public void UnsubscribeFromChanges()
    {
        OptionModel.SettingChanged -= OptionChanged;
        Setting.ValueChanged -= ShowStoredValue;
        Setting.ValueChanged -= ProcessSetting;
    }

    public bool RequiresConfirmation() => OptionModel.RequiresConfirmation;

    public void OptionChanged()
    {
        if (OptionModel.AutomaticallyApplyChangesToSetting)
        {
            ApplyMenuSettingToSetting();
            ProcessCurrentMenuSetting();
        }

        // Compares again even after an automatic apply, so the option ends clean only if it
        // matches what the setting now holds.
        SetIsDirty(!DoesCurrentMenuOptionMatchSetting());
    }

    public virtual void PerformMenuSetup() => ResetMenuOptionToSetting();

    public abstract void ResetMenuOptionToSetting();

    protected abstract TSettingType GetMenuOptionValueAsSetting();

    /// <summary>Applies a value to the game.</summary>
    protected abstract void ProcessSetting(TSettingType settingValue);

    protected abstract bool DoesCurrentMenuOptionMatchSetting();

    protected abstract void SetMenuOptionToValue(TSettingType setting);

    /// <summary>A dirty option holds up its menu's page changes with one lock.</summary>
    protected virtual void SetIsDirty(bool value)
    {
        if (OptionModel.PaginationModel is { } model)
        {
            var pagination = new PaginationController(model);
            // Removal goes by the remembered lock, since the processor's current one may belong to
            // a newer controller and not be in the list.
            if (value)
                ListLock(pagination);
            else if (OptionModel.ListedLock is { } listed)
                pagination.RemoveLock(listed);
        }

        OptionModel.IsDirty = value;
    }

    private void ListLock(PaginationController pagination)
    {
        // If one controller listed lock A and a second one then replaced the processor's lock with
        // B, a further edit stops here: A still holds the page, and adding B would leave a lock
        // that nothing remembers.
        if (OptionModel.ListedLock is { } listed && pagination.HasLock(listed))
            return;

        var current = OptionModel.ListedLock = ProcessorModel.SettingNeedsAppliedLock!;
        if (!pagination.HasLock(current))
            pagination.AddLock(current);
    }

    private void ShowStoredValue(TSettingType value)
    {
        SetMenuOptionToValue(value);

        // A setting that catches up with an edited option changes nothing in the option, which would stay dirty.
        if (OptionModel.IsDirty && DoesCurrentMenuOptionMatchSetting())
            SetIsDirty(false);
    }
}
