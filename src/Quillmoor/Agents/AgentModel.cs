using Quillmoor.Memories;

namespace Quillmoor.AI;

/// <summary>A creature of a memory that patrols, chases or guards: the state that it is in, and what it has noticed.</summary>
public sealed class AgentModel : MemoryEntityModel
{
    [Stored] private List<AgentStateModel> _allStates = [];
    [Stored] private AgentStateModel _defaultState = null!;

    private AgentStateModel? _currentState;
    private bool _playerDetected;
    private bool _playerCaptured;

    public event Action<AgentStateModel?>? OnCurrentStateChange;
    public event Action<bool>? OnPlayerDetectedChanged;
    public event Action<bool>? OnPlayerCapturedChanged;

    public IReadOnlyList<AgentStateModel> AllStates => _allStates;
    public AgentStateModel DefaultState => _defaultState;

    /// <summary>Null while the memory is being reset.</summary>
    public AgentStateModel? CurrentState
    {
        get => _currentState;
        set => Change.Set(ref _currentState, value, OnCurrentStateChange);
    }

    public bool PlayerDetected
    {
        get => _playerDetected;
        set => Change.Set(ref _playerDetected, value, OnPlayerDetectedChanged);
    }

    public bool PlayerCaptured
    {
        get => _playerCaptured;
        set => Change.Set(ref _playerCaptured, value, OnPlayerCapturedChanged);
    }

    public override AgentController CreateController() => new(this);
}

/// <summary>A shared agent.</summary>
public sealed class SharedAIAgentModel : SharedVariable<AgentModel>;
