/*
 * Compares every signal raised by the static AnimationEventListener event with a stored animator
 * and signal, and plays the stored sound as a one-shot when both match.
 */
using Kestrel.BriskActionGraph.Audio;
using Quillmoor.AnimationEvents;

namespace Quillmoor;

/// <summary>Plays a sound whenever one animated object gives one signal. It listens even while it is disabled.</summary>
public sealed class SFXAnimationTriggerOneShot : Behaviour
{
    private readonly SFXEventController _controller = new();

    [Stored] private AnimatorInstanceModel? _animatorInstance;
    [Stored] private AnimationEventModel? _animationEvent;
    [Stored] private SFXEventModel? _sfxEvent;

    protected override void OnWake() => AnimationEventListener.OnAnimationEventTriggered += OnSignal;

    /// <summary>
    /// The event is static and would otherwise keep this object referenced and called after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy() => AnimationEventListener.OnAnimationEventTriggered -= OnSignal;

    private void OnSignal(AnimatorInstanceModel? animator, AnimationEventModel signal)
    {
        // An unset animator is no wildcard: it matches only signals from listeners that have no
        // instance set either.
        if (animator.OrNull() == _animatorInstance.OrNull() && signal.OrNull() == _animationEvent.OrNull())
            _controller.TryPlayOneShot(_sfxEvent);
    }
}
