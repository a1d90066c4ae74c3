/*
 * Compares an agent's current state with a given one, reading the model afresh at each IsValid
 * call instead of listening for changes.
 */
using Quillmoor.AI;

namespace Quillmoor;

/// <summary>Holds while an agent is in a state.</summary>
[OneLine("agent", "state")]
public sealed class AgentStateComparison : DataRequirement
{
    [Stored] private SharedAIAgentModel _agent = new();
    [Stored] private SharedAIAgentStateModel _state = new();

    /// <summary>
    /// Without an agent the requirement does not hold. While a reset has taken the agent's state
    /// away, no assigned state matches.
    /// </summary>
    public override bool IsValid() => _agent.Value is { } agent && agent.CurrentState == _state.Value;

    public override void ValidateRequirement(EngineObject context)
    {
        RequireAssigned(context, "AgentStateRequirement: Agent Data model not set!", _agent);
        RequireAssigned(context, "AgentStateRequirement: State Data model not set!", _state);
    }
}
