/*
 * Follows the model's step: EnterState plays the old step's transition backwards and the new one's
 * forwards, and the end of the latter lifts the controller's lock and lets the step take input.
 * Each enabling applies the input mask, subscribes and then enters the present step by hand,
 * because the event tells only of later changes. The menus for Splash and Ftue are switched on
 * early but ignore input until the transition has ended.
 */
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Quillmoor.Transitions;

namespace Quillmoor.MainMenu;

/// <summary>Plays each step of the boot menu in, and hands it the input once it has arrived.</summary>
public sealed class MainMenuView : Behaviour
{
    [Stored] private MainMenuModel _model = null!;
    [Stored] private Selectable? _playButton;
    [Stored] private InputActionDefinition _cancelInput = null!;
    [Stored] private InputMask _inputMask = null!;
    [Stored] private FtueMenuView _ftueMenu = null!;
    [Stored] private AnalyticsFTUEHandler _analyticsHandler = null!;
    [Stored] private SplashScreenHandler _splashHandler = null!;
    private MainMenuController _controller = null!;
    /// <summary>
    /// The one transition listened to, so the fading out of an earlier step is not taken for the
    /// arrival of the present one.
    /// </summary>
    private TransitionModel? _entryTransition;

    protected override void OnWake() => _controller = new MainMenuController(_model);

    protected override void OnEnable()
    {
        _model.IsActive = true;
        BriskServiceLocator.Get<InputManager>().ApplyInputMask(_inputMask);
        _model.OnMainMenuStateChanged += EnterState;
        _cancelInput.OnButtonPress += OnCancel;
        EnterState(_model.MainMenuState);
    }

    protected override void OnDisable()
    {
        _model.IsActive = false;
        _entryTransition?.OnIsActiveChanged -= OnEntryTransitionActiveChanged;
        // Without a locator there is no input manager to take the mask back from, so only the
        // event handlers are removed.
        if (BriskServiceLocator.HasInstance)
            BriskServiceLocator.Get<InputManager>().RemoveInputMask(_inputMask);

        _model.OnMainMenuStateChanged -= EnterState;
        _cancelInput.OnButtonPress -= OnCancel;
    }

    private void EnterState(MainMenuState state)
    {
        // Unsubscribed before it is reversed, or the end of the way out would count as an arrival.
        if (_entryTransition is not null)
        {
            _entryTransition.OnIsActiveChanged -= OnEntryTransitionActiveChanged;
            new TransitionController(_entryTransition).StartTransition(isReversed: true);
        }

        if (state == MainMenuState.Ftue)
        {
            // Set before the object is switched on, so that the menu already ignores input when
            // its enabling code runs.
            _ftueMenu.IgnoreInput = true;
            _ftueMenu.SceneObject.SetActive(true);
        }
        else if (state == MainMenuState.Splash)
        {
            _splashHandler.IgnoreInput = true;
            _splashHandler.SceneObject.SetActive(true);
        }

        // With no transition there is no end to hear, so nothing here would lower a raised
        // IsTransitionInProgress.
        if (_model.MenuTransitions.FirstOrDefault(entry => entry.TargetMenuState == state) is not { } entry)
            return;

        _entryTransition = entry.TransitionModel;
        _entryTransition.OnIsActiveChanged += OnEntryTransitionActiveChanged;
        new TransitionController(_entryTransition).StartTransition(isReversed: false);
    }

    private void OnEntryTransitionActiveChanged(bool isActive)
    {
        if (isActive)
            return;

        _controller.NotifyRequestedStateReached();
        switch (_model.MainMenuState)
        {
            case MainMenuState.Splash:
                _splashHandler.IgnoreInput = false;
                break;
            case MainMenuState.AnalyticsOpt:
                _analyticsHandler.ShowPopup();
                break;
            case MainMenuState.Ftue:
                _ftueMenu.IgnoreInput = false;
                break;
            case MainMenuState.MainMenu:
                SelectPlayButton();
                break;
        }
    }

    // Behind the options or a popup the button is dead, and selecting it would strand the keys there.
    private void OnCancel()
    {
        if (_playButton.IsAlive() && _playButton.IsActiveAndEnabled && _playButton.IsInteractable)
            SelectPlayButton();
    }

    private void SelectPlayButton()
    {
        if (_playButton.IsAlive())
            InitialSelectionEventData.Select(_playButton.SceneObject);
    }
}
