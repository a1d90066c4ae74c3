using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;

namespace Quillmoor.UI;

/// <summary>A popup that takes the input focus while it is open, and is answered with the confirm and cancel actions.</summary>
public class InputOnlyPopupView : PopupBase, IInputContext
{
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private InputActionDefinition _confirmInput = null!;
    [Stored] private InputActionDefinition? _cancelInput;
    [Stored] private EventList _onShow = new();
    [Stored] private EventList _onHide = new();
    private SceneObject? _previousSelection;

    private InputContextSystemController Contexts => field ??= InputContextSystemController.ForService();

    public virtual void OnInputFocusGained()
    {
        SetTakesInput(true);
        _confirmInput.OnButtonPress += ConfirmPopup;
        _cancelInput?.OnButtonPress += DeclinePopup;
    }

    public virtual void OnInputFocusLost()
    {
        SetTakesInput(false);
        _confirmInput.OnButtonPress -= ConfirmPopup;
        _cancelInput?.OnButtonPress -= DeclinePopup;
    }

    public void ReselectLastNavigation() => EventSystem.Current?.Select(_previousSelection);

    public void CacheLastNavigation() => _previousSelection = EventSystem.Current?.Selected ?? _previousSelection;

    protected override void OnEnable()
    {
        base.OnEnable();
        _canvasGroup.Alpha = PopupModel.IsPopupOpened ? 1 : 0;
        SetTakesInput(PopupModel.IsPopupOpened);

        // A popup asked for while its menu was closing comes back open with the menu, and must take the focus back too:
        // else it holds back and confirm away from the menu and answers neither itself.
        if (PopupModel.IsPopupOpened)
            Contexts.RegisterInputContext(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (BriskServiceLocator.HasInstance)
            Contexts.UnregisterInputContext(this);
    }

    protected override void ShowPopup()
    {
        base.ShowPopup();
        _canvasGroup.Alpha = 1;
        Contexts.RegisterInputContext(this);
        _onShow.Invoke();
    }

    protected override void HidePopup()
    {
        _canvasGroup.Alpha = 0;
        Contexts.UnregisterInputContext(this);
        _onHide.Invoke();
        base.HidePopup();
    }

    private void SetTakesInput(bool takesInput) => _canvasGroup.Interactable = _canvasGroup.BlocksHits = takesInput;
}
