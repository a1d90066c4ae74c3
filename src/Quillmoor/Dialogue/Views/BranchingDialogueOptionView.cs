/*
 * Fades one choice button by its canvas group's alpha; Show and Hide do not call the base view, so
 * its scale transition is not used here. Both go through StartFade, OnUpdate advances the fade
 * frame by frame, and Settle ends it. BranchingDialogueView creates these options, sets their
 * text, calls Show on each when it is due and listens to OnOptionChosen.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;
using static Kestrel.BriskDialogue.DialogueViewVisibilityStatus;

namespace Kestrel.BriskDialogue;

/// <summary>One option of a choice: a button that fades in, and can be pressed once it has.</summary>
public sealed class BranchingDialogueOptionView : DialogueView, ISelectHandler, IDeselectHandler
{
    [Stored] private LocalizedStringDisplay _textDisplay = null!;
    [Stored, FromSameObject] private Button _button = null!;
    [Stored] private Image _selectionIcon = null!;
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private float _fadeDuration = 0.5f;

    private float _fadeTimer;

    public event Action<BranchingDialogueOptionView>? OnOptionChosen;

    public bool HasFade => _fadeDuration > 0;

    public LocalizedString? OptionLocalizedString
    {
        get => _textDisplay.StringReference;
        set => _textDisplay.StringReference = value;
    }

    private bool IsFading => VisibilityStatus is InShowTransition or InHideTransition;

    public override void Show() => StartFade(InShowTransition, Showing);

    public override void Hide() => StartFade(InHideTransition, Hidden);

    public override void Skip()
    {
        if (IsFading)
            Settle(VisibilityStatus == InShowTransition ? Showing : Hidden);
    }

    public void OnSelect(UIEventData eventData) => _selectionIcon.SceneObject.SetActive(true);

    public void OnDeselect(UIEventData eventData) => _selectionIcon.SceneObject.SetActive(false);

    protected override void OnWake() => _canvasGroup.Alpha = 0;

    protected override void OnEnable()
    {
        _button.OnClick.AddListener(OnClicked);
        // Only OnSelect turns the icon on, so an option starts without it each time it is enabled.
        _selectionIcon.SceneObject.SetActive(false);
    }

    protected override void OnDisable() => _button.OnClick.RemoveListener(OnClicked);

    protected override void OnUpdate()
    {
        if (!IsFading)
            return;

        _fadeTimer += Clock.DeltaTime;
        // The fading states are entered only when HasFade is true, so a zero duration does not
        // reach this division. With a duration of 0.5, a timer at 0.2 gives 0.4: alpha 0.4 on the
        // way in, 0.6 on the way out.
        var progress = _fadeTimer / _fadeDuration;
        if (progress > 1)
            Skip();
        else
            _canvasGroup.Alpha = VisibilityStatus == InShowTransition ? progress : 1 - progress;
    }

    private void StartFade(DialogueViewVisibilityStatus during, DialogueViewVisibilityStatus after)
    {
        // Both directions share this timer, so each fade must start it again.
        _fadeTimer = 0;
        if (HasFade)
            VisibilityStatus = during;
        else
            Settle(after);
    }

    private void Settle(DialogueViewVisibilityStatus status)
    {
        // Alpha goes first, so that listeners told of the new status find the option already fully
        // visible or fully clear.
        _canvasGroup.Alpha = status == Showing ? 1 : 0;
        VisibilityStatus = status;
    }

    private void OnClicked()
    {
        // A press during a fade is dropped, so an option cannot be chosen before it has fully
        // appeared.
        if (VisibilityStatus == Showing)
            OnOptionChosen?.Invoke(this);
    }
}
