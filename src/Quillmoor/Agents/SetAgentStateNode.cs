/*
 * Sets an agent's current state through its controller and completes within the same activation.
 */
namespace Quillmoor.AI;

/// <summary>Puts an agent into a state.</summary>
[OneLine("agent", "state")]
public sealed class SetAgentStateNode : SingleOutputNode
{
    [Stored] private SharedAIAgentModel _agent = new();
    [Stored] private SharedAIAgentStateModel _state = new();

    public override void OnNodeActivated()
    {
        _agent.Value.CreateController().SetCurrentState(_state.Value);
        CompleteSelf();
    }

    /// <summary>
    /// Only the agent is required here; SetCurrentState also accepts null.
    /// </summary>
    public override void OnValidate() => RequireAssigned(_agent);
}
