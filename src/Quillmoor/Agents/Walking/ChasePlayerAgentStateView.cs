/*
 * Gives the motor a standing order to follow the player when this state takes hold, and withdraws
 * it and halts the motor on release.
 */
namespace Quillmoor.AI;

/// <summary>The agent goes after the player.</summary>
public sealed class ChasePlayerAgentStateView : ActiveAgentStateView
{
    protected override void StartPathing() => Character.FollowAssign(
        target: null,
        followPlayer: true,
        State.PathingUpdateFrequency,
        State.MinimumFollowDistance,
        State.MaximumFollowDistance,
        faceWhenIdle: true);

    protected override void StopPathing()
    {
        Character.StopFollowing();
        Character.Stop();
    }
}
