/*
 * Counts a timer down while its state is current, turning the tentacle towards an angle worked out
 * from the time left, and then hands the agent on to the next state. TentacleStateView calls Swing
 * only in updates where the state is still current.
 */
namespace Quillmoor.AI;

/// <summary>The tentacle swipes until its time is up.</summary>
public sealed class TentacleActiveStateView : TentacleStateView
{
    private float _timer;

    private TentacleActiveStateModel State => (TentacleActiveStateModel)Model;

    protected override void OnAgentStateChange(AgentStateModel? state)
    {
        // Every state view hears every change, so the timer is refilled only when the new state is
        // this view's own.
        if (IsStateEnabled)
            _timer = State.CurrentStateDuration;
    }

    protected override void Swing()
    {
        _timer -= Clock.DeltaTime;
        TurnTowards(TargetAngle(), State.SwipeSpeed);
        if (_timer < 0)
            Agent.CreateController().SetCurrentState(State.NextStateData);
    }

    /// <summary>
    /// With a duration of 3 and 3 actions, timePerSwipe is 1. After 0.25 seconds the timer is 2.75,
    /// swipesLeft is 3, and phase and progress are both 0.75. The last line eases that to 0.84375,
    /// which between 0 and 180 degrees is about 152.
    /// </summary>
    private float TargetAngle()
    {
        var timePerSwipe = State.CurrentStateDuration / State.NumberOfActions;
        var swipesLeft = State.NumberOfActions - MathF.Round((State.CurrentStateDuration - _timer) / timePerSwipe);
        var phase = _timer - timePerSwipe * swipesLeft + 1;
        var progress = Maths.Clamp01((phase < 0.5f ? phase * 0.5f : 1 - phase) + 0.5f);
        return Maths.Lerp(State.MinRotationAngle, State.MaxRotationAngle, progress * progress * (3 - 2 * progress));
    }
}
