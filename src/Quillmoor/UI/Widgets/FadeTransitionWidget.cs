/*
 * Gives TransitionWidget the alpha to tween or jump to, and linear easing as the default both
 * ways.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.UI.Widgets;

/// <summary>Fades one part of a panel in and out.</summary>
public sealed class FadeTransitionWidget() : TransitionWidget(EaseKind.Linear, EaseKind.Linear)
{
    /// <summary>
    /// Alpha when shown: at 0.8, tween and jump both end at 0.8.
    /// </summary>
    [Stored] private float _maxAlpha = 1;
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;

    protected override ValueTween StartTween(bool show) => _canvasGroup.TweenAlpha(show ? _maxAlpha : 0, Duration);

    protected override void JumpToEnd(bool show) => _canvasGroup.Alpha = show ? _maxAlpha : 0;
}
