/*
 * Show builds one tween sequence that fades and slides the toast in, waits, and takes it out
 * again; Hide stops that sequence and starts an exit of its own. Both finish in OnTweenComplete,
 * which marks the toast hidden and tells OnHidden. OnWake has to record the two positions before
 * OnEnable moves the toast to the hidden one.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>A toast that slides from its anchor's height to where it was authored, stays a while and slides back.</summary>
public class SlideToastView : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _animationsShouldSkip = null!;
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private SoundEmitter _sfxEmitter = null!;
    [Stored] private float _showDuration = 0.5f;
    [Stored] private float _stayDuration = 3;
    [Stored] private float _hideDuration = 0.5f;
    private Vector2 _displayPosition;
    private Vector2 _hiddenPosition;
    private Tweener? _tween;

    /// <summary>Called when the toast has gone, by itself or through <see cref="Hide"/>.</summary>
    public Action? OnHidden;

    public bool IsHidden { get; private set; } = true;
    /// <summary>
    /// The skip flag is read at each use, so a change applies from the next Show. _stayDuration is
    /// not affected by it.
    /// </summary>
    public float ShowDuration => _animationsShouldSkip.Value ? 0 : _showDuration;
    public float HideDuration => _animationsShouldSkip.Value ? 0 : _hideDuration;
    public RectTransform RectTransform => (RectTransform)Transform;

    public void Show()
    {
        _sfxEmitter.Play();
        _tween = Tweens.Sequence()
            .Append(_canvasGroup.TweenAlpha(1, ShowDuration))
            .Join(Slide(_displayPosition, ShowDuration))
            .Wait(_stayDuration)
            .Append(_canvasGroup.TweenAlpha(0, HideDuration))
            .Join(Slide(_hiddenPosition, HideDuration))
            .OnComplete(OnTweenComplete);
        IsHidden = false;
    }

    /// <summary>Sends the toast away early. The fainter it is, the sooner it is gone.</summary>
    public void Hide()
    {
        if (IsHidden)
            return;

        // Left running, the old sequence would go on driving alpha and position against the new
        // one.
        _tween?.Stop();
        // At alpha 0.5 and a _hideDuration of 0.5, this gives 0.25 seconds.
        var duration = _hideDuration * _canvasGroup.Alpha;
        _tween = Tweens.Sequence()
            .Append(_canvasGroup.TweenAlpha(0, duration))
            .Append(Slide(_hiddenPosition, duration))
            .OnComplete(OnTweenComplete);
    }

    protected override void OnWake()
    {
        _displayPosition = RectTransform.AnchoredPosition;
        // X is kept: a toast authored at (40, -120) hides at (40, 0).
        _hiddenPosition = _displayPosition with { Y = 0 };
    }

    protected override void OnEnable()
    {
        _canvasGroup.Alpha = 0;
        RectTransform.AnchoredPosition = _hiddenPosition;
    }

    private ValueTween Slide(Vector2 position, float duration) => RectTransform.TweenAnchoredPosition(position, duration, snap: true);

    public void OnTweenComplete()
    {
        // Set before the callback, so that a handler sees the toast as hidden and may call Show
        // without having its state overwritten.
        IsHidden = true;
        OnHidden?.Invoke();
    }
}
