/*
 * Draws the active tutorial and fades the panel in and out with it. Changes of tutorial, device,
 * gamepad move setting and refresh requests all end in Refresh, which reads the current state
 * afresh instead of using the event's argument. OnEnable hides the panel and then applies the
 * tutorial that is already active.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.Localization;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.Tutorial;

/// <summary>The panel that shows the active tutorial: the control on the device in use, and what it is for.</summary>
public sealed class TutorialView : Behaviour
{
    [Stored, FromSameObject] private PanelFadeAnimator _fadeAnimator = null!;
    [Stored] private InputUIIconParent _iconPrompt = null!;
    [Stored] private LocalizedStringDisplay _tutorialText = null!;
    /// <summary>
    /// Compared with the active tutorial, as only this one may use the composite prompts.
    /// </summary>
    [Stored] private TutorialModel _moveTutorialRef = null!;
    [Stored] private SingleVariableDataModel<bool> _isGamepadMoveCompositeInUse = null!;
    [Stored] private SceneObject _compositeKeyboardMovePrompt = null!;
    [Stored] private SceneObject _compositeGamepadMovePrompt = null!;
    [Stored] private InputDeviceMode _keyboardDeviceMode = null!;

    private InputManager Inputs => field ??= BriskServiceLocator.Get<InputManager>();

    private TutorialSystemModel Model => field ??= BriskServiceLocator.Get<TutorialSystemModel>();

    protected override void OnEnable()
    {
        Model.OnRefreshRequested += OnRefreshRequested;
        Model.OnActiveTutorialChanged += OnActiveTutorialChanged;
        Inputs.OnActiveDeviceModeChanged += OnDeviceModeChanged;
        _isGamepadMoveCompositeInUse.ValueChanged += OnCompositeChanged;
        _fadeAnimator.TransitionHideImmediate();
        OnActiveTutorialChanged(Model.ActiveTutorial);
    }

    protected override void OnDisable()
    {
        Model.OnRefreshRequested -= OnRefreshRequested;
        Model.OnActiveTutorialChanged -= OnActiveTutorialChanged;
        Inputs.OnActiveDeviceModeChanged -= OnDeviceModeChanged;
        _isGamepadMoveCompositeInUse.ValueChanged -= OnCompositeChanged;
        _fadeAnimator.TransitionHideImmediate();
    }

    private void OnActiveTutorialChanged(TutorialModel? tutorial)
    {
        // Matches both no tutorial and a complete one.
        if (tutorial is not { IsTutorialComplete.Value: false })
        {
            _fadeAnimator.TransitionHideAsync(DestroyToken).Forget();
            return;
        }

        // Filled in before the fade, so the panel does not come up with the previous tutorial's
        // text.
        Refresh();
        _fadeAnimator.TransitionShowAsync(DestroyToken).Forget();
    }

    private void OnDeviceModeChanged(InputDeviceMode? mode) => Refresh();

    private void OnCompositeChanged(bool isInUse) => Refresh();

    private void OnRefreshRequested(bool isRequested)
    {
        // NotifyRefreshComplete below raises this event again with false, which must not cause
        // another redraw.
        if (!isRequested)
            return;

        Refresh();
        new TutorialSystemController(Model).NotifyRefreshComplete();
    }

    private void Refresh()
    {
        // With no active tutorial the old content stays, so the panel is not emptied while it
        // fades out.
        if (Model.ActiveTutorial is { } tutorial)
        {
            // Exactly one of the three prompts is on. For the move tutorial, the keyboard mode
            // gives the keys, even if the gamepad flag is set; another mode gives the pad buttons
            // if the flag is set, and the single icon if not. Other tutorials get the icon.
            var showsKeys = tutorial == _moveTutorialRef && Inputs.ActiveDeviceMode == _keyboardDeviceMode;
            var showsPadButtons = tutorial == _moveTutorialRef && !showsKeys && _isGamepadMoveCompositeInUse.Value;
            _compositeKeyboardMovePrompt.SetActive(showsKeys);
            _compositeGamepadMovePrompt.SetActive(showsPadButtons);
            _iconPrompt.SceneObject.SetActive(!showsKeys && !showsPadButtons);
            _iconPrompt.InputAction = tutorial.InputDefinition;
            _tutorialText.StringReference = tutorial.TutorialText;
        }

        UILayout.MarkForRebuild((RectTransform)Transform);
    }
}
