namespace Quillmoor.AI;

/// <summary>One thing that an agent can be doing. It holds only settings, so agents of one kind can share it.</summary>
public class AgentStateModel : BaseDataModel
{
    [Stored] private Vector3 _detectionBoxBounds = new(5);
    [Stored] private Color _detectionBoxGizmoColour = new(0.87f, 0.69f, 1, 0.25f);
    [Stored] private LayerMask _playerLayer;

    /// <summary>The whole size of the box, in the agent's axes.</summary>
    public Vector3 DetectionBoxBounds => _detectionBoxBounds;

    public Color DetectionBoxGizmoColour => _detectionBoxGizmoColour;
    public LayerMask PlayerLayer => _playerLayer;
}

/// <summary>The controller of a state, which has nothing to change.</summary>
public sealed class AgentStateController(AgentStateModel model)
{
    public AgentStateModel Model => model;
}

/// <summary>A shared agent state.</summary>
public sealed class SharedAIAgentStateModel : SharedVariable<AgentStateModel>;
