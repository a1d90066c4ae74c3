/*
 * Subscribes to the static listener event when the wait begins, completes on the first signal that
 * matches both stored models, and unsubscribes when it ends.
 */
namespace Quillmoor.AnimationEvents;

/// <summary>Waits until one animated object gives one signal.</summary>
[OneLine("animatorModel", "animationEvent")]
public sealed class WaitForAnimationEventNode : ListeningNode
{
    [Stored] private AnimatorInstanceModel? _animatorModel;
    [Stored] private AnimationEventModel? _animationEvent;

    protected override void Begin() => AnimationEventListener.OnAnimationEventTriggered += OnSignal;

    protected override void End() => AnimationEventListener.OnAnimationEventTriggered -= OnSignal;

    private void OnSignal(AnimatorInstanceModel? animator, AnimationEventModel signal)
    {
        // IsWaiting is checked because a raise already under way still calls a handler that was
        // removed during it.
        if (IsWaiting && animator.OrNull() == _animatorModel.OrNull() && signal.OrNull() == _animationEvent.OrNull())
            CompleteSelf();
    }
}
