/*
 * Writes the state of one challenge model, whose events carry the changes to the view. Restart and
 * cancel work as a pair of calls each: a request raises a flag, and the matching notification
 * lowers it once the request has been dealt with.
 */
using Kestrel.InputSystem;

namespace Quillmoor.Prompts;

/// <summary>Sets one challenge up and records how it goes.</summary>
public sealed class PassFailPromptInstanceController(PassFailPromptInstanceModel model) : PromptInstanceController(model)
{
    public void SetInteractionDefinition(InputInteractionDefinition? definition) => model.InteractionDefinition = definition;

    public void SetComplete(bool isComplete) => model.IsComplete = isComplete;

    public void SetFailed(bool isFailed) => model.IsFailed = isFailed;

    public void SetIsEndOfSequence(bool isEndOfSequence) => model.IsEndOfSequence = isEndOfSequence;

    public void SetAllowFailure(bool allowFailure) => model.AllowFailure = allowFailure;

    public void SetCanCancel(bool canCancel) => model.CanCancelPrompt = canCancel;

    public void RequestRestart() => model.IsRestartRequested = true;

    /// <summary>
    /// The request is lowered before the failure, so whoever hears that the failure is cleared
    /// finds no restart pending.
    /// </summary>
    public void NotifyRestartComplete()
    {
        model.IsRestartRequested = false;
        model.IsFailed = false;
    }

    public void RequestCancel() => model.IsCancelRequested = true;

    public void NotifyCancelRequestComplete() => model.IsCancelRequested = false;
}
