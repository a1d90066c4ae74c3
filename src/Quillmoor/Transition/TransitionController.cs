namespace Quillmoor.Transitions;

/// <summary>Starts and ends the runs of a transition, one at a time.</summary>
public sealed class TransitionController(TransitionModel model)
{
    public event Action<StartTransitionFailureReason>? OnStartTransitionFailed;

    public enum StartTransitionFailureReason
    {
        TransitionAlreadyActive,
    }

    public void StartTransition(bool isReversed = false)
    {
        if (model.IsActive)
        {
            OnStartTransitionFailed?.Invoke(StartTransitionFailureReason.TransitionAlreadyActive);
            return;
        }

        model.IsReversed = isReversed;
        model.IsActive = true;
    }

    /// <summary>Starts the transition and waits for its end. If it is running already, waits for that run instead.</summary>
    public Task Play(bool isReversed = false)
    {
        StartTransition(isReversed);
        return Wait.While(() => model.IsActive);
    }

    public void NotifyTransitionComplete() => model.IsActive = false;
}
