using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;
using Kestrel.InputSystem;
using Quillmoor.Rebinding;
using static Kestrel.SettingsToolkit.Rebinding.RebindPopupModel;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Takes over input while a binding is changed: waits for the new control, then has it confirmed or taken back.</summary>
public sealed class RebindPopupView : PopupBase, IInputContext, IImported
{
    [Stored, FromSameObject] private CanvasGroup _popupCanvasGroup = null!;
    [Stored] private SceneObject _setInputContent = null!;
    [Stored] private SceneObject _confirmInputContent = null!;
    [Stored] private InputActionDefinition _confirmButton = null!;
    [Stored] private InputActionDefinition _cancelButton = null!;
    private SceneObject? _previouslySelectedSceneObject;
    private InputRebindController? _rebindController;

    protected override RebindPopupController Controller => field ??= new RebindPopupController(RebindPopupModel);

    private RebindPopupModel RebindPopupModel => (RebindPopupModel)PopupModel;

    private bool IsConfirming => RebindPopupModel.PopupState == RebindPopupState.ConfirmBinding;

    private InputContextSystemController Contexts => field ??= InputContextSystemController.ForService();

    public void OnInputFocusGained()
    {
        _popupCanvasGroup.Interactable = true;
        ListenForAnswer(IsConfirming);
    }

    public void OnInputFocusLost()
    {
        _popupCanvasGroup.Interactable = false;
        ListenForAnswer(false);
        _rebindController?.CancelRebind();
    }

    public void ReselectLastNavigation()
    {
        // Nothing remembered: the selection stays, or the player would lose their place on the controls page after every rebind.
        if (_previouslySelectedSceneObject.IsAlive())
            EventSystem.Current?.Select(_previouslySelectedSceneObject);
    }

    public void CacheLastNavigation() => _previouslySelectedSceneObject = EventSystem.Current?.Selected ?? _previouslySelectedSceneObject;

    /// <summary>Closes the popup, and takes back a control that has been chosen but not confirmed.</summary>
    public void CancelRebindProcess()
    {
        StopListeningToRebind();
        if (IsConfirming)
            _rebindController?.RevertToPreviousBinding();

        DeclinePopup();
    }

    void IImported.OnImported(ImportInfo info)
    {
        if (PopupModel is not (null or Rebinding.RebindPopupModel))
            info.ReportError($"Expected RebindPopupModel on {Name}");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _popupCanvasGroup.Interactable = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The rebind is only let go here, not completed: a completion would leave the closed popup at its confirm step.
        Finish();

        // Left open, it would come back with the menu, deaf and with no countdown to end it.
        ClosePopup();
    }

    protected override void ShowPopup()
    {
        _previouslySelectedSceneObject = null;
        Contexts.RegisterInputContext(this);
        _rebindController = RebindPopupModel.InputData is { } target ? new InputRebindController(target) : null;
        Controller.ResetPopup();
        RebindPopupModel.OnPopupStateChanged += ApplyState;
        ApplyState(RebindPopupModel.PopupState);
        base.ShowPopup();
    }

    protected override void HidePopup()
    {
        Finish();
        base.HidePopup();
    }

    private void Finish()
    {
        RebindPopupModel.OnPopupStateChanged -= ApplyState;
        ListenForAnswer(false);
        Controller.ResetPopup();

        // Stopped here, not through the focus loss below, which would decline the closing popup again and rerun its cancel.
        StopListeningToRebind();
        _rebindController?.StopRebind();
        _rebindController = null;
        if (BriskServiceLocator.HasInstance)
            Contexts.UnregisterInputContext(this);
    }

    private void ApplyState(RebindPopupState state)
    {
        _setInputContent.SetActive(!IsConfirming);
        _confirmInputContent.SetActive(IsConfirming);
        ListenForAnswer(IsConfirming);
        if (!IsConfirming && PopupModel.IsPopupOpened)
            StartRebindProcess();
    }

    public void StartRebindProcess()
    {
        _rebindController?.StartRebind();
        _rebindController?.OnRebindCancel += CancelRebindProcess;
        _rebindController?.OnRebindComplete += CompleteRebindProcess;
    }

    public void CompleteRebindProcess()
    {
        StopListeningToRebind();
        Controller.ProgressPopup();
    }

    private void StopListeningToRebind()
    {
        _rebindController?.OnRebindCancel -= CancelRebindProcess;
        _rebindController?.OnRebindComplete -= CompleteRebindProcess;
    }

    private void ListenForAnswer(bool listens)
    {
        _confirmButton.OnButtonRelease -= ConfirmPopup;
        _cancelButton.OnButtonRelease -= CancelRebindProcess;
        if (!listens)
            return;

        _confirmButton.OnButtonRelease += ConfirmPopup;
        _cancelButton.OnButtonRelease += CancelRebindProcess;
    }
}
