namespace Quillmoor.AnimationEvents;

/// <summary>Sits beside an animator and passes the signals of its clips on to the rest of the game.</summary>
public sealed class AnimationEventListener : Behaviour
{
    [Stored] private AnimatorInstanceModel? _animatorInstance;

    /// <summary>Raised for the signals of every listener.</summary>
    public static event Action<AnimatorInstanceModel?, AnimationEventModel>? OnAnimationEventTriggered;

    /// <summary>The method that clip events name. Anything but a signal is ignored.</summary>
    public void TriggerAnimationEvent(EngineObject? obj)
    {
        if (obj is not AnimationEventModel signal)
            return;

        OnAnimationEventTriggered?.Invoke(_animatorInstance, signal);
        _animatorInstance?.OnAnimationInstanceFired?.Invoke(signal);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => OnAnimationEventTriggered = null;
}
