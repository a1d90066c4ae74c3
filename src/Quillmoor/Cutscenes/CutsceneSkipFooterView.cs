/*
 * Turns the skip requests held in CutsceneSystemModel into fades of a canvas group. A request flag
 * turning true runs its handler, which starts a fade and clears the flag; the fade's end calls
 * SetShowing, which records the new state here and in the model. OnUpdate asks for the footer to
 * be hidden once its time is up, by the same route.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.Cutscenes;

/// <summary>The offer to skip a cutscene. Any press brings it up for a few seconds, and the skip action works only then.</summary>
public sealed class CutsceneSkipFooterView : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _shouldSkipUIAnimations = null!;
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private float _fadeTransitionTime = 0.3f;

    private float _showTimestamp;
    /// <summary>
    /// Changes when a fade ends, not when it starts: false all through a fade-in, and still true
    /// while a shown footer fades out, so Skip works until it is gone.
    /// </summary>
    private bool _isShowing;
    private Tweener? _fade;
    private bool _isFadingIn;

    private CutsceneSystemModel Model => field ??= BriskServiceLocator.Get<CutsceneSystemModel>();

    private CutsceneSystemController Controller => field ??= new CutsceneSystemController(Model);

    private float FadeTime => _shouldSkipUIAnimations.Value ? 0 : _fadeTransitionTime;

    /// <summary>Also for the footer's own button, which is how a finger skips.</summary>
    public void Skip()
    {
        if (_isShowing)
            Controller.RequestCutsceneSkip(force: false);
    }

    protected override void OnEnable()
    {
        _canvasGroup.Alpha = 0;
        SetShowing(false);
        Model.OnCutsceneActiveChanged += OnCutsceneActiveChanged;
        Model.OnSkipFooterShowRequestedChanged += OnShowRequested;
        Model.OnSkipFooterHideRequestedChanged += OnHideRequested;
        Model.SkipButton.OnActionPerformed += Skip;
    }

    protected override void OnDisable()
    {
        _fade?.Stop();
        Model.OnCutsceneActiveChanged -= OnCutsceneActiveChanged;
        Model.OnSkipFooterShowRequestedChanged -= OnShowRequested;
        Model.OnSkipFooterHideRequestedChanged -= OnHideRequested;
        Model.SkipButton.OnActionPerformed -= Skip;
    }

    protected override void OnUpdate()
    {
        // The count starts when the fade-in ends. During the fade-out this asks again each frame,
        // and Fade ignores the repeats.
        if (_isShowing && Clock.Time > _showTimestamp + Model.SkipFooterShowTime)
            Controller.RequestSkipFooterHide();
    }

    private void OnCutsceneActiveChanged(bool isActive)
    {
        // Leaves _isShowing unchecked, so that a fade-in still under way is turned round too; a
        // hide request would be ignored then.
        if (!isActive)
            Fade(show: false);
    }

    // A request is cleared even when there is nothing to do, since one left standing would silence the next.
    private void OnShowRequested(bool isRequested)
    {
        if (isRequested && !_isShowing)
            Fade(show: true);

        Controller.NotifySkipFooterShowRequestProcessed();
    }

    private void OnHideRequested(bool isRequested)
    {
        if (isRequested && _isShowing)
            Fade(show: false);

        Controller.NotifySkipFooterHideRequestProcessed();
    }

    private void Fade(bool show)
    {
        if (_fade is { IsPlaying: true } && _isFadingIn == show)
            return;

        var alpha = show ? 1 : 0;
        _isFadingIn = show;
        _fade?.Stop();
        // The time shrinks with the distance left: from alpha 0.4 up to 1, at 0.3 seconds for a
        // full fade, it is 0.6 * 0.3 = 0.18 seconds.
        _fade = _canvasGroup.TweenAlpha(alpha, Math.Abs(alpha - _canvasGroup.Alpha) * FadeTime).OnComplete(OnFadeComplete);
    }

    private void OnFadeComplete() => SetShowing(_isFadingIn);

    private void SetShowing(bool isShowing)
    {
        _isShowing = _canvasGroup.Interactable = _canvasGroup.BlocksHits = isShowing;
        _showTimestamp = Clock.Time;
        Controller.NotifySkipFooterShowStatus(isShowing);
    }
}
