/*
 * Runs the touch side of the prompt view: the playful mode with its backer, and the flare under
 * one finger. SetPanelFadeActivity switches mode and backer together, called as prompts come and
 * go, touch changes, a cancel is requested or the band game ends. The finger handlers share
 * _activeFinger and _fingerFeedbackFlarePrompt, and follow one finger from down to up. OnWake and
 * OnDestroy add and remove the listeners, which must stay in matching pairs.
 */
using Kestrel.Engine.Input;
using Quillmoor.HUD;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.Prompts;

// On a touch screen a playful prompt takes the whole screen: a backer fades in behind it, and a flare follows the finger.
public partial class PromptSystemView
{
    /// <summary>
    /// May outlive its prompt, which is destroyed once hidden, so uses go through OrNull or
    /// HidePrompt.
    /// </summary>
    private PromptInstanceModel? _fingerFeedbackFlarePrompt;
    private Finger? _activeFinger;

    public PanelFadeAnimator PlayfulBackerFade => field ??= _touchscreenPlayfulPromptsParent.GetComponent<PanelFadeAnimator>()!;

    public PanelFadeAnimator BandMinigamePlayfulBackerFade =>
        field ??= _touchscreenBandMinigamePlayfulPromptsParent.GetComponent<PanelFadeAnimator>()!;

    private SingleVariableDataModel<bool> IsTouch => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive;
    private bool IsBandPlaying => _bandMinigameModel is { IsActive: true };
    private Transform TouchParent => IsBandPlaying ? _touchscreenBandMinigamePlayfulPromptsParent : _touchscreenPlayfulPromptsParent;

    private void AddTouchListeners()
    {
        Fingers.Down += OnFingerDown;
        Fingers.Updated += OnFingerUpdate;
        Fingers.Up += OnFingerUp;
        PromptSystem.OnPlayfulPromptActivated += OnPlayfulPromptActivated;
        PromptSystem.OnPlayfulPromptDeactivated += OnPlayfulPromptDeactivated;
        _bandMinigameModel?.OnActiveChanged += OnBandActiveChanged;
        IsTouch.ValueChanged += OnIsTouchChanged;
    }

    private void RemoveTouchListeners()
    {
        Fingers.Down -= OnFingerDown;
        Fingers.Updated -= OnFingerUpdate;
        Fingers.Up -= OnFingerUp;
        PromptSystem.OnPlayfulPromptActivated -= OnPlayfulPromptActivated;
        PromptSystem.OnPlayfulPromptDeactivated -= OnPlayfulPromptDeactivated;
        _bandMinigameModel?.OnActiveChanged -= OnBandActiveChanged;
        IsTouch.ValueChanged -= OnIsTouchChanged;
    }

    /// <summary>
    /// Fades only the backer that matches the band game's state at the time of the call.
    /// </summary>
    private void SetPanelFadeActivity(bool active)
    {
        SystemController.SetPlayfulPromptMode(active);
        (IsBandPlaying ? BandMinigamePlayfulBackerFade : PlayfulBackerFade).Fade(active, DestroyToken);
    }

    /// <summary>
    /// Turning touch on fades the backer in only if the mode is already active; turning it off ends
    /// the mode.
    /// </summary>
    private void OnIsTouchChanged(bool isTouch) => SetPanelFadeActivity(isTouch && PromptSystem.IsPlayfulPromptModeActive);

    private void OnBandActiveChanged(bool isActive)
    {
        if (isActive)
            return;

        SetPanelFadeActivity(false);
        // Named outright, because IsBandPlaying may already be false and the call above would then
        // fade the other backer.
        BandMinigamePlayfulBackerFade.Fade(show: false, DestroyToken);
    }

    private void OnPlayfulPromptActivated(PassFailPromptInstanceModel prompt)
    {
        prompt.OnIsCompleteChanged += OnIsCompleteChanged;
        prompt.OnIsCancelRequestedChanged += OnIsCancelRequestedChanged;
    }

    private void OnPlayfulPromptDeactivated(PassFailPromptInstanceModel prompt)
    {
        prompt.OnIsCompleteChanged -= OnIsCompleteChanged;
        prompt.OnIsCancelRequestedChanged -= OnIsCancelRequestedChanged;
    }

    private void OnIsCompleteChanged(bool isComplete)
    {
        if (isComplete)
            SystemController.HidePrompt(_fingerFeedbackFlarePrompt);
    }

    private void OnIsCancelRequestedChanged(bool isRequested)
    {
        if (isRequested && IsTouch.Value)
            SetPanelFadeActivity(false);
    }

    private void OnFingerDown(Finger finger)
    {
        if (!IsTouch.Value || _activeFinger is not null || !PromptSystem.IsPlayfulPromptModeActive)
            return;

        // Claimed before the checks below, so a first finger that rests on UI still keeps a second
        // from starting a flare.
        _activeFinger = finger;
        if (finger.IsOverUI || PromptSystem.ActivePlayfulPrompt is not { IsComplete: false })
            return;

        // Destroys a flare still on its way out, so two never show together.
        _fingerFeedbackFlarePrompt.OrNull()?.IsHidden = true;
        _fingerFeedbackFlarePrompt = SystemController.RequestPromptDisplay(finger.GetWorldPosition(0), _fingerFlarePromptDefinition);
        // Places the flare now instead of at the finger's next move.
        OnFingerUpdate(finger);
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (finger == _activeFinger)
            _fingerFeedbackFlarePrompt.OrNull()?.ScreenPosition = finger.ScreenPosition.WithZ(0);
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger != _activeFinger)
            return;

        _activeFinger = null;
        SystemController.HidePrompt(_fingerFeedbackFlarePrompt);
    }
}
