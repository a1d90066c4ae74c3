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
        if (IsWaiting && animator == _animatorModel && signal == _animationEvent)
            CompleteSelf();
    }
}
