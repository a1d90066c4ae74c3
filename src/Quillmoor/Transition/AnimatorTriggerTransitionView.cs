/*
 * Hands a transition over to an animation. Activation subscribes to the shared animation event and
 * sets the trigger, and the event that carries this model's instance and signal reports
 * completion.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Quillmoor.AnimationEvents;

namespace Quillmoor.Transitions;

/// <summary>Sets an animator's trigger, and ends the transition on the animation's signal.</summary>
public sealed class AnimatorTriggerTransitionView : TransitionView<AnimatorTriggerTransitionModel>
{
    [Stored, FromSameObject] private Animator _animator = null!;

    protected override void OnDisable()
    {
        base.OnDisable();
        AnimationEventListener.OnAnimationEventTriggered -= OnAnimationEvent;
    }

    protected override void OnIsActiveChanged(bool isActive)
    {
        // Removed on every change, so that two activations in a row cannot attach the handler
        // twice.
        AnimationEventListener.OnAnimationEventTriggered -= OnAnimationEvent;
        if (!isActive)
            return;

        if (Model.IsReversed)
        {
            // Reported complete without playing, since no trigger is set and no signal would come
            // to end it.
            Log.Error("AnimatorTriggerTransitions cannot be used with the reverse option!", this);
            Controller.NotifyTransitionComplete();
            return;
        }

        AnimationEventListener.OnAnimationEventTriggered += OnAnimationEvent;
        _animator.SetTrigger(Model.AnimationTriggerName);
    }

    private void OnAnimationEvent(AnimatorInstanceModel? instance, AnimationEventModel signal)
    {
        if (instance == Model.AnimatorInstanceModel && signal == Model.AnimationEventModel)
            Controller.NotifyTransitionComplete();
    }
}
