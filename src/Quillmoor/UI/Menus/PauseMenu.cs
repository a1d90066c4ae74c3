/*
 * Runs the pause menu's buttons and its close action, with each panel change going through a
 * MenuServiceController on the system stack. The close action is bound only while the menu has the
 * input focus. Quitting takes two steps: QuitToMenu shows a popup, and confirming it runs
 * QuitGame, which saves if it may, takes the menu down and then starts the transition.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Localization;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Quillmoor.Memories;
using Quillmoor.Saving;
using Quillmoor.Transitions;

namespace Quillmoor.UI;

/// <summary>Resumes, opens the options, or quits to the main menu after saying whether the game can be saved first.</summary>
public sealed class PauseMenu : ButtonMenuView
{
    private readonly ExclusiveOperation _quit = new();
    private readonly ExclusiveOperation _optionsToggle = new();

    [Stored] private PopupModel _quitPopupModel = null!;
    [Stored] private LocalizedString _quitSaveDescription = new();
    [Stored] private LocalizedString _quitNoSaveDescription = new();
    [Stored] private InputActionDefinition _closePauseMenu = null!;
    [Stored] private TransitionModel _returnToMenuTransition = null!;
    [Stored] private SingleVariableDataModel<bool> _tutorialComplete = null!;
    [Stored] private SFXEventModel _pauseSFX = null!;
    [Stored] private SFXEventModel _unpauseSFX = null!;

    private static SaveSystemModel Saves => BriskServiceLocator.Get<SaveSystemModel>();
    private PopupController _quitPopupController = null!;

    private MenuServiceModel MenuModel => field ??= BriskServiceLocator.Get<MenuServiceModel>();
    private MenuServiceController MenuController => field ??= new MenuServiceController(MenuModel);

    protected override void OnWake()
    {
        base.OnWake();
        _quitPopupController = new PopupController(_quitPopupModel);
    }

    public override void OnInputFocusGained()
    {
        base.OnInputFocusGained();
        _closePauseMenu.OnButtonPress += RequestClose;
        // Plays on every focus gain, so also when the focus comes back to a menu that was already
        // open.
        new SFXEventController().TryPlayOneShot(_pauseSFX);
    }

    public override void OnInputFocusLost()
    {
        base.OnInputFocusLost();
        _closePauseMenu.OnButtonPress -= RequestClose;
    }

    public void RequestClose()
    {
        // While the quit popup is open the press belongs to the popup, and closing here would take
        // the menu away from under it.
        if (!_quitPopupModel.IsPopupOpened)
            ClosePauseMenu();
    }

    public void ClosePauseMenu()
    {
        new SFXEventController().TryPlayOneShot(_unpauseSFX);
        // Not awaited, so the sound has already been asked for whether or not the panel does turn
        // off.
        MenuController.TryTurnOffSystemPanel(MenuModel.PauseMenuPanelType).Forget();
    }

    public void ToggleOptionsMenu() => _optionsToggle.Start(() => MenuController.ToggleSystemMenuPanel(MenuModel.GameMenuPanelType));

    public void QuitToMenu()
    {
        // Any lock handle held on the save system picks the text for quitting without a save. The
        // count is read when the popup is shown, not when it is confirmed.
        _quitPopupController.SetDescription(Saves.LockHandles.Count == 0 ? _quitSaveDescription : _quitNoSaveDescription);
        _quitPopupController.Show(QuitGame, cancel: null);
    }

    public void QuitGame() => _quit.Start(async () =>
    {
        _tutorialComplete.Value = true;
        // The save is awaited before anything closes. If it throws, the popup and the menu stay up
        // and the game is not left.
        if (!BriskServiceLocator.Get<MemorySystemModel>().IsInMemory)
            await new SaveSystemController(Saves).PerformSaveAsyncImmediate();

        _quitPopupController.ClosePopup();
        // Awaited so that the pause panel has been dealt with before the transition to the main
        // menu begins.
        await MenuController.TryTurnOffSystemPanel(MenuModel.PauseMenuPanelType);
        await GameStateTransitionController.ReturnToMainMenu(_returnToMenuTransition);
    });
}
