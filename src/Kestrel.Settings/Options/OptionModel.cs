using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>An option with a value: the one that the page shows and edits, which is not yet the stored setting.</summary>
public abstract class OptionModel<T> : OptionModelBase
{
    [Stored] private LocalizedString? _title;
    [Stored] private SettingProcessorModelBase? _settingProcessor;
    [Stored] private bool _automaticallyApplyChangesToSetting;

    private T _value = default!;

    public event Action<T>? ValueChanged;

    public virtual T Value
    {
        get => _value;
        set
        {
            if (ValueSetEqualityComparer.Equals(value, _value))
                return;

            _value = value;
            ValueChanged?.Invoke(value);
            InvokeSettingChanged();
        }
    }

    public PaginationModel? PaginationModel { get; set; }

    public bool AutomaticallyApplyChangesToSetting => _automaticallyApplyChangesToSetting;

    public override SettingProcessorModelBase? SettingProcessorModel => _settingProcessor;

    public override LocalizedString? Title => _title;

    public override bool DoesSettingHaveChangableValue => true;

    public override bool DoesSettingHaveDescription => true;

    /// <summary>The lock that was listed when the option turned dirty. Its processor may hold a newer one by now.</summary>
    internal SettingsLock? ListedLock { get; set; }

    protected virtual IEqualityComparer<T> ValueSetEqualityComparer => EqualityComparer<T>.Default;
}
