/*
 * Runs the show and hide transitions of a widget, while subclasses supply the tween and the end
 * state. Play waits out the delay, starts the tween and watches it; Jump goes straight to the end.
 * Both begin with BeginTransition, which stops the running tween and takes a new number, so an
 * older Play finds itself outdated when its wait ends.
 */
using Kestrel.Engine.Tweening;
using Kestrel.UI.PanelSystem;

namespace Quillmoor.UI.Widgets;

/// <summary>A widget that waits out a delay in game time, then tweens in or out in real time. The newest transition wins.</summary>
public abstract class TransitionWidget(EaseKind showEasing, EaseKind hideEasing) : PanelWidgetBase
{
    [Stored] private float _duration = 0.3f;
    [Stored] private float _showDelay;
    [Stored] private float _hideDelay;
    [Stored] private EaseKind _showEasing = showEasing;
    [Stored] private EaseKind _hideEasing = hideEasing;
    [Stored] private bool _completeOnInterruption = true;
    private Tweener? _activeTween;
    private int _latestTransition;

    /// <summary>
    /// While skipping, this reads 0 but the stored value is kept, and the setter still changes it.
    /// </summary>
    public float Duration { get => IsSkipping ? 0 : _duration; set => _duration = value; }
    public float ShowDelay { get => IsSkipping ? 0 : _showDelay; set => _showDelay = value; }
    public float HideDelay { get => IsSkipping ? 0 : _hideDelay; set => _hideDelay = value; }

    protected virtual bool IsSkipping => false;

    public sealed override Task ShowAsync(CancellationToken cancellationToken) => Play(show: true, cancellationToken);

    public sealed override Task HideAsync(CancellationToken cancellationToken) => Play(show: false, cancellationToken);

    public sealed override void ShowImmediate() => Jump(show: true);

    public sealed override void HideImmediate() => Jump(show: false);

    protected abstract ValueTween StartTween(bool show);

    protected abstract void JumpToEnd(bool show);

    /// <summary>Called when a tween has run its course; not after a jump.</summary>
    protected virtual void OnTweenFinished(bool show) { }

    protected override void OnDisable() => _activeTween?.Stop();

    private int BeginTransition()
    {
        _activeTween?.Stop();
        return ++_latestTransition;
    }

    private void Jump(bool show)
    {
        BeginTransition();
        JumpToEnd(show);
    }

    private async Task Play(bool show, CancellationToken cancellationToken)
    {
        var transition = BeginTransition();
        var delay = show ? ShowDelay : HideDelay;
        // With no delay the wait is left out and the tween starts within the call. Cancellation
        // comes back as a result, so the code below can still settle the widget.
        var isInterrupted = delay > 0 && await Wait.Seconds(delay, cancellationToken).WasCancelled();
        if (!isInterrupted && IsLatest(transition))
        {
            // The local variable keeps the wait on this tween even after a newer transition has
            // replaced _activeTween.
            var tween = _activeTween = StartTween(show).Eased(show ? _showEasing : _hideEasing).Unscaled();
            isInterrupted = await Wait.While(() => tween.IsPlaying, cancellationToken).WasCancelled();
        }

        // If transition 5 began while 4 was waiting, 4 leaves here without a callback or a jump,
        // since the widget's state now belongs to 5.
        if (!IsLatest(transition))
            return;

        if (!isInterrupted)
            OnTweenFinished(show);
        else if (_completeOnInterruption)
            Jump(show);
        else
            _activeTween?.Stop();
    }

    private bool IsLatest(int transition) => transition == _latestTransition && this.IsAlive();
}
