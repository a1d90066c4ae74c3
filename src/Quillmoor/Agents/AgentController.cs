using Quillmoor.Memories;

namespace Quillmoor.AI;

/// <summary>Changes an agent's state and what it has noticed.</summary>
public sealed class AgentController : MemoryEntityController
{
    private readonly AgentModel _agent;

    public AgentController(AgentModel agent) : base(agent) => _agent = agent;

    public void SetCurrentState(AgentStateModel? state) => _agent.CurrentState = state;

    public void SetDetectPlayer(bool isDetected) => _agent.PlayerDetected = isDetected;

    public void SetCapturePlayer(bool isCaptured) => _agent.PlayerCaptured = isCaptured;

    public override void ResetEntity()
    {
        base.ResetEntity();

        // By way of no state, so that the default one starts afresh even when the agent was in it.
        SetCurrentState(null);
        SetCurrentState(_agent.DefaultState);
        SetCapturePlayer(false);
        SetDetectPlayer(false);
    }
}
