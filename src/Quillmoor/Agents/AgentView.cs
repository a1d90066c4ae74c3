using Kestrel.Engine.Content;
using Quillmoor.Memories;

namespace Quillmoor.AI;

/// <summary>Gives an agent its default state when it appears, and takes its state away while the memory is being reset.</summary>
public class AgentView : MemoryEntityView
{
    private AgentStateModel? _stateBeforeReset;

    private AgentModel Agent => (AgentModel)Model;

    protected override void OnEnable()
    {
        base.OnEnable();
        Agent.CurrentState = Agent.DefaultState;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Agent.SubscribedMemory.OnMemoryResetInProgressChanged += OnResetInProgressChanged;
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Agent.SubscribedMemory.OnMemoryResetInProgressChanged -= OnResetInProgressChanged;
    }

    private void OnResetInProgressChanged(bool isResetting)
    {
        if (isResetting)
        {
            _stateBeforeReset = Agent.CurrentState;
            Agent.CurrentState = null;
        }
        else
        {
            Agent.CurrentState ??= _stateBeforeReset;
        }
    }
}

/// <summary>An agent that walks, and so is placed through its motor.</summary>
public sealed class ActiveAgentView : AgentView
{
    [Stored, FromSameObject] private Strider.NPC _npc = null!;

    protected override void SetPositionAndRotation(Vector3 position, Quaternion rotation) => _npc.Teleport(position, rotation);
}
