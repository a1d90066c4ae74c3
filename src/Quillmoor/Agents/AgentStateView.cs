using Kestrel.Engine.Physics;
using Quillmoor.Memories;

namespace Quillmoor.AI;

/// <summary>Plays one state of an agent. An agent has one of these for each state, and all of them hear every change.</summary>
public abstract class AgentStateView : Behaviour
{
    [Stored] private AgentStateModel _model = null!;
    [Stored] private AgentModel _agent = null!;

    public AgentStateModel Model => _model;
    public bool IsStateEnabled => _agent.CurrentState == _model;

    public AgentModel Agent
    {
        get => _agent;
        set
        {
            if (value == _agent)
                return;

            if (IsActiveAndEnabled)
                OnDisable();

            _agent = value;
            if (IsActiveAndEnabled)
                OnEnable();
        }
    }

    /// <summary>A reset puts the agents back before the player, who would be caught again where he still stands.</summary>
    protected bool CanSensePlayer => !_agent.SubscribedMemory.IsMemoryResetInProgress;

    protected override void OnEnable()
    {
        _agent.OnCurrentStateChange += OnAgentStateChange;
        OnAgentStateChange(_agent.CurrentState);
    }

    protected override void OnDisable() => _agent.OnCurrentStateChange -= OnAgentStateChange;

    protected virtual void OnAgentStateChange(AgentStateModel? state)
    {
    }

    protected bool IsPlayerInBox(Transform centre, Vector3 size) =>
        PhysicsWorld.Check(ConvexShape.Box(centre.Position, size / 2, centre.Rotation), _model.PlayerLayer);

    protected void CatchPlayer() => new MemoryController(_agent.SubscribedMemory).ResetToCurrentCheckpoint();
}

/// <summary>A state in which the agent does nothing, and catches nobody.</summary>
public sealed class IdleAgentStateView : AgentStateView;
