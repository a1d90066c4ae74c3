/*
 * Holds what settings rows share whatever their kind: a label, the dirty state, template overrides
 * and an optional variable that decides whether the row is interactable. Derived types supply the
 * title and processor, and report value changes through InvokeSettingChanged. OnValidate derives
 * Name and the allowed overrides from the stored fields, and import runs it before checking that
 * custom logic has its variable. Nothing here works out IsDirty; it is set from outside.
 */
using System.Text.RegularExpressions;
using Kestrel.AddressableData;
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>One row of a settings page. It lives inside the page's asset.</summary>
public abstract partial class OptionModelBase : IImported
{
    [Stored] private bool _hasCustomInteractableLogic;
    [Stored] private BooleanSingleVariableDataModel? _isInteractableVariable;
    [Stored] private string _displayName = "";
    [Stored] private OptionalPlatformRestrictor _optionalPlatformRestrictor = new();
    [Stored] private SettingDescriptionModel? _settingDescriptionModel;
    [Stored] private bool _requestUserConfirmation;
    [Stored] private OptionsTemplates _templateOverrides = new();

    private bool _isDirty;

    public event Action<bool>? OnIsDirtyChanged;

    /// <summary>Raised after every real change of the option's value.</summary>
    public event Action? SettingChanged;

    /// <summary>The option's label for authors; the player sees <see cref="Title"/>.</summary>
    public string Name { get; set; } = "";

    public bool HasCustomInteractableLogic => _hasCustomInteractableLogic;

    public BooleanSingleVariableDataModel? IsInteractableVariable => _isInteractableVariable;

    public OptionalPlatformRestrictor OptionalPlatformRestrictor => _optionalPlatformRestrictor;

    public SettingDescriptionModel? SettingDescriptionModel => _settingDescriptionModel;

    public OptionsTemplates TemplateOverrides => _templateOverrides;

    /// <summary>The option's value differs from the stored setting.</summary>
    public bool IsDirty
    {
        get => _isDirty;
        set => Change.Set(ref _isDirty, value, OnIsDirtyChanged);
    }

    /// <summary>
    /// An option marked for confirmation asks for none while it is not dirty.
    /// </summary>
    public bool RequiresConfirmation => _requestUserConfirmation && _isDirty;

    public abstract SettingProcessorModelBase? SettingProcessorModel { get; }

    public virtual bool DoesSettingHaveChangableValue => false;

    public virtual bool DoesSettingHaveDescription => false;

    public abstract LocalizedString? Title { get; }

    void IImported.OnImported(ImportInfo info)
    {
        OnValidate();
        if (_hasCustomInteractableLogic && !_isInteractableVariable.IsAlive())
            info.ReportError("An option with custom interactable logic needs its isInteractableVariable.");
    }

    public virtual void OnValidate()
    {
        // A stored display name wins. Otherwise the label comes from the type name, less
        // "MenuSettingModel" where it occurs, so BoolOptionModel becomes "Bool Option Model".
        Name = _displayName.Length > 0 ? _displayName : InnerCapital().Replace(GetType().Name.Replace("MenuSettingModel", ""), " $1");
        // Leaves on just the override flag that matches this option's own type.
        _templateOverrides.AllowOnlyOverrideFor(this);
    }

    /// <summary>
    /// Only the declaring class can raise an event, so derived options need this method.
    /// </summary>
    protected void InvokeSettingChanged() => SettingChanged?.Invoke();

    /// <summary>
    /// \B skips a capital that starts the word, so no leading space appears. Each later capital is
    /// split off, so "UIOption" would give "U I Option".
    /// </summary>
    [GeneratedRegex(@"(\B[A-Z])")]
    private static partial Regex InnerCapital();
}
