/*
 * Registers itself as a sub-context of an input proxy while enabled, and binds the pause and
 * logbook inputs between gaining and losing the focus. A pause press asks the
 * MenuServiceController to put the pause panel on the system stack.
 */
using Kestrel.InputContexts;
using Kestrel.InputSystem;

namespace Quillmoor.UI;

/// <summary>Opens the menus from play, for as long as the player has the input focus.</summary>
public sealed class QMMenuInputHandler : Behaviour, IInputContext
{
    [Stored] private InputContextProxy _inputContextProxy = null!;
    [Stored] private InputActionDefinition _pauseMenuInput = null!;
    [Stored] private LogbookInputModel _logbookInputModel = null!;

    public MenuServiceModel MenuModel => field.IsAlive() ? field : field = BriskServiceLocator.Get<MenuServiceModel>();

    public MenuServiceController MenuController => field ??= new MenuServiceController(MenuModel);
    public LogbookInputController LogbookInputController => field ??= new LogbookInputController(_logbookInputModel);

    public void OnInputFocusGained()
    {
        LogbookInputController.SubscribeLogbookInput();
        _pauseMenuInput.OnButtonPress += OnPauseMenuButtonPressed;
    }

    public void OnInputFocusLost()
    {
        _pauseMenuInput.OnButtonPress -= OnPauseMenuButtonPressed;
        // The pause handler above needs no service and is removed regardless. The logbook
        // controller is left alone once the service locator has gone, as at shutdown.
        if (BriskServiceLocator.HasInstance)
            LogbookInputController.UnsubscribeLogbookInput();
    }

    public void ReselectLastNavigation() { }

    public void CacheLastNavigation() { }

    protected override void OnEnable() => _inputContextProxy.RegisterSubContext(this);

    protected override void OnDisable()
    {
        _inputContextProxy.UnregisterSubContext(this);
        // Called directly so that the pause handler is gone even if unregistering reports no loss
        // of focus. Removing a handler that is already gone does nothing.
        OnInputFocusLost();
    }

    public void OnPauseMenuButtonPressed() => MenuController.TryTurnOnSystemPanel(MenuModel.PauseMenuPanelType).Forget();
}
