using Quillmoor.AnimationEvents;

namespace Quillmoor;

/// <summary>Has the player leap the way he faces. Nothing stops him in the air: the clip says how far he goes.</summary>
public sealed class LeapGapNode : TraversalNode
{
    [Stored] private SharedAnimationEventModel _leapCompleteEvent = new();
    [Stored] private SharedString _doAbilityTrigger = "AbilitySuccess";
    [Stored] private SharedString _completeAbilityTrigger = "AbilityComplete";

    protected override void SetOff()
    {
        PlayerController?.Enabled = false;
        PlayerAnimator.ResetTrigger(_completeAbilityTrigger.Value);
        PlayerAnimator.SetTrigger(_doAbilityTrigger.Value);
    }

    protected override void OnSignal(AnimationEventModel signal)
    {
        if (signal != _leapCompleteEvent.Value)
            return;

        PlayerAnimator.SetTrigger(_completeAbilityTrigger.Value);
        CompleteSelf();
    }

    protected override void End()
    {
        base.End();
        PlayerController.OrNull()?.Enabled = true;
    }
}
