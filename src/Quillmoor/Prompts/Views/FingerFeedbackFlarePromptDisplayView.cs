/*
 * Places the flare at the prompt's screen position and ends the prompt when the awaited animation
 * event fires. The world tracking of the base view is switched off, so the position comes from
 * whoever sets ScreenPosition on the prompt.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Quillmoor.AnimationEvents;

namespace Quillmoor.Prompts;

/// <summary>The glow under a finger that is answering a playful prompt.</summary>
public sealed class FingerFeedbackFlarePromptDisplayView : PromptDisplayView
{
    [Stored] private AnimatorInstanceModel _animatorInstance = null!;
    [Stored] private AnimationEventModel _animationEvent = null!;
    [Stored] private string _hideAnimationTrigger = "Hide";
    [Stored, FromSameObject] private Animator _animator = null!;

    public override void Hide()
    {
        base.Hide();
        _animator.SetTrigger(_hideAnimationTrigger);
    }

    protected override void OnEnable()
    {
        _animatorInstance.OnAnimationInstanceFired += OnAnimationEvent;
        // A trigger left over from an earlier hide could otherwise start the hide animation
        // straight away.
        _animator.ResetTrigger(_hideAnimationTrigger);
    }

    protected override void OnDisable()
    {
        // The base call drops the listeners on the prompt itself, which this override would
        // otherwise leave attached.
        base.OnDisable();
        _animatorInstance.OnAnimationInstanceFired -= OnAnimationEvent;
    }

    /// <summary>The flare follows the finger, not the world.</summary>
    protected override void UpdateWorldPosition()
    {
    }

    /// <summary>
    /// Sets the global position, where the base view sets the one local to the parent.
    /// </summary>
    protected override void OnScreenPositionChanged(Vector3 position) => Transform.Position = position;

    private void OnAnimationEvent(AnimationEventModel signal)
    {
        if (signal == _animationEvent)
            SetHidden();
    }
}
