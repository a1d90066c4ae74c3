using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Quillmoor.UI;

namespace Quillmoor.Settings;

/// <summary>A settings page whose rows are stepped through in a ring, and which answers the apply, reset and discard actions.</summary>
public class NavigableSettingPageView : SettingPageView
{
    [Stored] private InputActionDefinition? _applyAction;
    [Stored] private InputActionDefinition? _resetAction;
    [Stored] private InputActionDefinition? _discardAction;
    [Stored] private ControlPromptsSetterView? _controlPromptsSetterView;
    [Stored] private ToastModel? _settingsAppliedToast;
    [Stored] private ToastModel? _settingsDiscardedToast;
    [Stored] private BooleanSingleVariableDataModel? _manualSetupTrigger;
    private LockWaiter? _appliedNotice;
    private bool _menuHasInputFocus;

    private IEnumerable<SingleVariableDataModel<bool>> RowConditions => ParentPage is null
        ? []
        : PageModel.ValidOptions.Where(option => option.HasCustomInteractableLogic).Select(option => option.IsInteractableVariable!);

    public override void Setup(MenuPageModel page, IParentPageModel parent, PageMenuTemplates templates, PaginationModel pagination)
    {
        base.Setup(page, parent, templates, pagination);
        SetupNavigation();

        // After the rows' own handlers, so that a row which has just stopped being greyed out can be reached.
        foreach (var condition in RowConditions)
            condition.ValueChanged += OnRowConditionChanged;
    }

    public void SetupNavigation() => ColumnNavigation.Link([.. SettingsParent.Children.Select(FirstControlOf).OfType<Selectable>()]);

    public void ManualNavigate(bool isRequested)
    {
        if (!isRequested)
            return;

        SetupNavigation();
        _manualSetupTrigger?.Value = false;
    }

    public void OnApplyPressed()
    {
        if (PaginationModel is null)
            return;

        // Only once the locks have passed: a declined confirmation applies nothing, and the toast would say it had.
        _appliedNotice ??= new LockWaiter(PaginationModel, () => Show(_settingsAppliedToast));
        _appliedNotice.Start();
        ApplyChanges();
    }

    public void OnResetPressed()
    {
        ResetToDefault();
        Show(_settingsDiscardedToast);
    }

    public void OnDiscardPressed()
    {
        DiscardChanges();
        Show(_settingsDiscardedToast);
    }

    public override void OnInputFocusGained()
    {
        _menuHasInputFocus = true;
        RenewInput();
    }

    public override void OnInputFocusLost()
    {
        _menuHasInputFocus = false;
        UnsubscribeFromInput();
    }

    public override void ReselectLastNavigation()
    {
        // After a popup the player carries on from the row that opened it, which may be far down the page.
        if (EventSystem.Current?.Selected is not { ActiveInHierarchy: true } selected || selected.Transform.Parent != SettingsParent)
            base.ReselectLastNavigation();
    }

    protected virtual void SubscribeToInput()
    {
        _applyAction?.OnButtonPress += OnApplyPressed;
        _resetAction?.OnButtonPress += OnResetPressed;
        _discardAction?.OnButtonPress += OnDiscardPressed;
    }

    protected virtual void UnsubscribeFromInput()
    {
        _applyAction?.OnButtonPress -= OnApplyPressed;
        _resetAction?.OnButtonPress -= OnResetPressed;
        _discardAction?.OnButtonPress -= OnDiscardPressed;
    }

    protected override void OnThisPageActivityChanged(bool isActive)
    {
        base.OnThisPageActivityChanged(isActive);
        if (isActive)
            _controlPromptsSetterView?.SetControlPrompts();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _manualSetupTrigger?.ValueChanged += ManualNavigate;

        // A request made while no page was listening would leave the trigger set, and every later one unheard.
        ManualNavigate(_manualSetupTrigger is { Value: true });
        RenewInput();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _manualSetupTrigger?.ValueChanged -= ManualNavigate;
        _appliedNotice?.Stop();
        UnsubscribeFromInput();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var condition in RowConditions)
            condition.ValueChanged -= OnRowConditionChanged;
    }

    private static Selectable? FirstControlOf(Transform row) => row.GetComponentsInChildren<Selectable>(includeInactive: true)
        .FirstOrDefault(control => control.Interactable && control.Navigation.Mode != NavigationMode.None);

    private static void Show(ToastModel? toast)
    {
        if (toast is not null)
            new ToastController(toast).ShowToast();
    }

    private void OnRowConditionChanged(bool isInteractable) => SetupNavigation();

    // The focus can be reported twice, and each press must still act once.
    private void RenewInput()
    {
        UnsubscribeFromInput();
        if (_menuHasInputFocus && SceneObject.ActiveInHierarchy)
            SubscribeToInput();
    }
}
