/*
 * Wraps the base view's instant hiding in alpha tweens. Enabling starts from transparent and fades
 * in; a hide request fades out and calls the base Hide at the end, which is what marks the prompt
 * as hidden.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.Prompts;

/// <summary>A prompt that fades in, and fades out from however far it had come.</summary>
public sealed class FadePromptDisplayView : PromptDisplayView
{
    [Stored] private SingleVariableDataModel<bool> _animationsShouldSkip = null!;
    [Stored, FromSameObject] private CanvasGroup? _canvasGroup;
    [Stored] private float _showDuration = 0.3f;
    [Stored] private float _hideDuration = 0.3f;

    private Tweener? _tween;

    public float ShowDuration
    {
        get => _animationsShouldSkip.Value ? 0 : _showDuration;
        set => _showDuration = value;
    }

    public float HideDuration
    {
        get => _animationsShouldSkip.Value ? 0 : _hideDuration;
        set => _hideDuration = value;
    }

    public override void Hide()
    {
        // With no canvas group there is nothing to fade, so the prompt ends at once.
        if (!_canvasGroup.IsAlive())
        {
            base.Hide();
            return;
        }

        // The fade-in must stop first, or two tweens would drive the same alpha. Scaling by alpha
        // keeps the speed even: at alpha 0.5 a 0.3 second fade takes 0.15.
        _tween?.Stop();
        _tween = _canvasGroup.TweenAlpha(0, _canvasGroup.Alpha * HideDuration).OnComplete(base.Hide);
    }

    protected override void OnEnable()
    {
        _canvasGroup?.Alpha = 0;
        _tween = _canvasGroup?.TweenAlpha(1, ShowDuration);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _tween?.Stop();
    }
}
