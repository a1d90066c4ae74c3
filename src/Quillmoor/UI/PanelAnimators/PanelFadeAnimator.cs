/*
 * Fades a panel's canvas group in and out, and switches its input flags along with it. Every
 * transition starts in BeginTransition, which stops the running fade, so the latest call wins. The
 * async pair starts a tween and polls it to its end, while the immediate pair sets the final alpha
 * directly. InventoryPanelAnimator builds on these methods and adds its own clips.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;
using Kestrel.UI.PanelSystem.Animators;

namespace Quillmoor.UI.PanelAnimators;

/// <summary>Fades a panel in real time, so that it plays while the game is paused. A hidden panel takes no input.</summary>
public class PanelFadeAnimator : Behaviour, IPanelAnimator
{
    [Stored] private SingleVariableDataModel<bool> _skipPanelAnimations = null!;
    [Stored] private float _duration = 0.3f;
    [Stored] private float _maxAlpha = 1;
    [Stored] private EaseKind _showEasing = EaseKind.Linear;
    [Stored] private EaseKind _hideEasing = EaseKind.Linear;
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private bool _showOnEnable;
    private bool _interactable;
    private bool _blocksRaycasts;
    private bool _areValuesCached;
    private Tweener? _activeTween;

    /// <summary>
    /// Zero while animations are skipped, so the async transitions keep the same path and only
    /// their fade shortens.
    /// </summary>
    public float Duration => _skipPanelAnimations.Value ? 0 : _duration;
    public SingleVariableDataModel<bool> SkipPanelAnimations => _skipPanelAnimations;

    /// <summary>Cancelling ends the task, not the fade.</summary>
    public virtual async Task TransitionShowAsync(CancellationToken cancellationToken)
    {
        BeginTransition();
        var fade = StartFade(_maxAlpha, _showEasing);
        await WaitForFade(cancellationToken);

        // Overtaken by a hide, this would leave an invisible panel that takes clicks.
        if (_activeTween == fade)
            SetTakesInput(true);
    }

    /// <inheritdoc cref="TransitionShowAsync"/>
    public virtual Task TransitionHideAsync(CancellationToken cancellationToken)
    {
        BeginTransition();
        // Input goes before the fade starts, so a panel that is still partly visible can no longer
        // be clicked.
        SetTakesInput(false);
        StartFade(0, _hideEasing);
        return WaitForFade(cancellationToken);
    }

    public virtual void TransitionShowImmediate()
    {
        BeginTransition();
        _canvasGroup.Alpha = _maxAlpha;
        SetTakesInput(true);
    }

    public virtual void TransitionHideImmediate()
    {
        BeginTransition();
        _canvasGroup.Alpha = 0;
        SetTakesInput(false);
    }

    protected override void OnWake() => CacheCanvasGroupValues();

    protected override void OnEnable()
    {
        _canvasGroup.Alpha = 0;
        if (_showOnEnable)
            TransitionShowAsync(DestroyToken).Forget();
    }

    protected override void OnDisable() => _activeTween?.Stop();

    /// <summary>Takes the group's authored flags as its shown state, once.</summary>
    public void CacheCanvasGroupValues()
    {
        // Only the first read is of the authored flags. A later one could find the false that a
        // hide wrote, and the panel would then never take input again. BeginTransition calls this
        // too, in case a transition comes before OnWake.
        if (_areValuesCached)
            return;

        _interactable = _canvasGroup.Interactable;
        _blocksRaycasts = _canvasGroup.BlocksHits;
        _areValuesCached = true;
    }

    private void BeginTransition()
    {
        CacheCanvasGroupValues();
        _activeTween?.Stop();
        // Cleared so that an immediate transition leaves no tween behind. A show still waiting
        // then finds null instead of its own fade and does not switch input on.
        _activeTween = null;
    }

    private Tweener StartFade(float alpha, EaseKind easing) =>
        _activeTween = _canvasGroup.TweenAlpha(alpha, Duration).Eased(easing).Unscaled();

    private async Task WaitForFade(CancellationToken cancellationToken)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, DestroyToken);
        // Reads the field on each poll, not one fixed tween. If a hide replaces a show's fade A
        // with B, the show waits for B as well, then sees that B is not A and leaves input off.
        await Wait.While(() => _activeTween is { IsPlaying: true }, linked.Token);
    }

    private void SetTakesInput(bool isShown)
    {
        // A flag authored as false stays false even when shown, so a panel meant to let clicks
        // through still does.
        _canvasGroup.Interactable = isShown && _interactable;
        _canvasGroup.BlocksHits = isShown && _blocksRaycasts;
    }
}
