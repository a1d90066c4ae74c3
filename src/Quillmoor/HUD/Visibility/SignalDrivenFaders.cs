/*
 * Two components that fade a panel in when an animator reports one chosen animation event. Both
 * listen only while enabled and compare each reported event with their stored one. They differ at
 * the start: the first leaves the panel as it finds it, while the second hides it on every enable,
 * so it needs the event again after being switched off and on.
 */
using Kestrel.Engine.Content;
using Quillmoor.AnimationEvents;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.HUD;

/// <summary>Fades a panel in at a moment of an animation, and never out again.</summary>
public sealed class AnimationEventDrivenPanelFadeShower : Behaviour
{
    [Stored] private AnimatorInstanceModel _animator = null!;
    [Stored] private AnimationEventModel _animationEvent = null!;
    [Stored, FromSameObject] private PanelFadeAnimator _fadeAnimator = null!;

    protected override void OnEnable() => _animator.OnAnimationInstanceFired += OnAnimationEvent;

    protected override void OnDisable() => _animator.OnAnimationInstanceFired -= OnAnimationEvent;

    private void OnAnimationEvent(AnimationEventModel signal)
    {
        if (signal == _animationEvent)
            _fadeAnimator.Fade(show: true, DestroyToken);
    }
}

/// <summary>Keeps a signpost's controls hidden and dead until its boards have swung into place.</summary>
public sealed class SignpostMenuControlPromptsTrigger : Behaviour
{
    [Stored] private AnimatorInstanceModel _animatorInstance = null!;
    [Stored] private AnimationEventModel _animationEvent = null!;
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;

    protected override void OnEnable()
    {
        // Done without a fade, so that the controls are not seen fading out before the boards
        // move.
        _fade.TransitionHideImmediate();
        _animatorInstance.OnAnimationInstanceFired += OnAnimationEvent;
    }

    protected override void OnDisable() => _animatorInstance.OnAnimationInstanceFired -= OnAnimationEvent;

    private void OnAnimationEvent(AnimationEventModel signal)
    {
        if (signal == _animationEvent)
            _fade.Fade(show: true, DestroyToken);
    }
}
