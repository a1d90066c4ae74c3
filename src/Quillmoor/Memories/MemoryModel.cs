using Kestrel.BriskActionGraph.Audio;
using Kestrel.Chunks;
using Kestrel.InputSystem;
using Quillmoor.Expressions;
using Quillmoor.Transitions;

namespace Quillmoor.Memories;

/// <summary>A playable flashback: where it begins, how being caught in it looks, and how far the player has come.</summary>
public sealed class MemoryModel : BaseDataModel
{
    [Stored] private List<MemoryEntityModel> _allEntities = [];
    [Stored] private CheckpointModel _initialCheckpoint = null!;
    [Stored] private ColourFadeTransitionModel _checkpointTransition = null!;
    [Stored] private string _playerCheckpointAnimationTrigger = "Shock";
    [Stored] private SceneObjectReferenceModel _playerAnimator = null!;
    [Stored] private InputMask _playerMovementMask = null!;
    [Stored] private ExpressionSystemModel _playerExpressionSystem = null!;
    [Stored] private ExpressionModel? _playerCheckpointEyes;
    [Stored] private SFXEventModel? _startMemorySFX;
    [Stored] private SFXEventModel? _endMemorySFX;
    [Stored] private SFXEventModel? _memoryResetSFX;

    [JsonProperty] private bool _isComplete;
    [JsonProperty] private CheckpointModel? _currentCheckpoint;
    [JsonProperty] private bool _isMemoryActive;
    [JsonProperty] private bool _isMemoryEndComplete;

    private bool _resetMemory;
    private bool _isMemoryLoadInProgress;
    private bool _isMemoryEndInProgress;
    private bool _isMemoryResetInProgress;
    private bool _viewResetRequested;

    public event Action<bool>? OnIsCompleteChanged;
    public event Action<bool>? OnResetMemoryChanged;
    public event Action<CheckpointModel?>? OnCurrentCheckpointChanged;
    public event Action<bool>? OnMemoryActiveChanged;
    public event Action<bool>? OnIsMemoryEndCompleteChanged;
    public event Action<bool>? OnMemoryLoadInProgressChanged;
    public event Action<bool>? OnMemoryEndInProgressChanged;
    public event Action<bool>? OnMemoryResetInProgressChanged;
    public event Action<bool>? OnViewResetRequestedChanged;

    public IReadOnlyList<MemoryEntityModel> AllEntities => _allEntities;
    public CheckpointModel InitialCheckpoint => _initialCheckpoint;
    public ColourFadeTransitionModel CheckpointTransition => _checkpointTransition;
    public string PlayerCheckpointAnimationTrigger => _playerCheckpointAnimationTrigger;
    public SceneObjectReferenceModel PlayerAnimator => _playerAnimator;
    public InputMask PlayerMovementMask => _playerMovementMask;
    public ExpressionSystemModel PlayerExpressionSystem => _playerExpressionSystem;
    public ExpressionModel? PlayerCheckpointEyes => _playerCheckpointEyes;
    public SFXEventModel? StartMemorySFX => _startMemorySFX;
    public SFXEventModel? EndMemorySFX => _endMemorySFX;
    public SFXEventModel? MemoryResetSFX => _memoryResetSFX;

    /// <summary>The world's chunks that are kept loaded for the player's return.</summary>
    public List<ChunkModel> LoadedChunksBeforeMemory { get; } = [];

    public bool IsComplete
    {
        get => _isComplete;
        set => Change.Set(ref _isComplete, value, OnIsCompleteChanged);
    }

    /// <summary>A request, which the memory's view answers, to go back to the current checkpoint.</summary>
    public bool ResetMemory
    {
        get => _resetMemory;
        set => Change.Set(ref _resetMemory, value, OnResetMemoryChanged);
    }

    /// <summary>It outlasts a play, so a memory's main graph should set the first one itself.</summary>
    public CheckpointModel? CurrentCheckpoint
    {
        get => _currentCheckpoint;
        set => Change.Set(ref _currentCheckpoint, value, OnCurrentCheckpointChanged);
    }

    public bool IsMemoryActive
    {
        get => _isMemoryActive;
        set => Change.Set(ref _isMemoryActive, value, OnMemoryActiveChanged);
    }

    /// <summary>The player is back in the world after the last play.</summary>
    public bool IsMemoryEndComplete
    {
        get => _isMemoryEndComplete;
        set => Change.Set(ref _isMemoryEndComplete, value, OnIsMemoryEndCompleteChanged);
    }

    public bool IsMemoryLoadInProgress
    {
        get => _isMemoryLoadInProgress;
        set => Change.Set(ref _isMemoryLoadInProgress, value, OnMemoryLoadInProgressChanged);
    }

    public bool IsMemoryEndInProgress
    {
        get => _isMemoryEndInProgress;
        set => Change.Set(ref _isMemoryEndInProgress, value, OnMemoryEndInProgressChanged);
    }

    public bool IsMemoryResetInProgress
    {
        get => _isMemoryResetInProgress;
        set => Change.Set(ref _isMemoryResetInProgress, value, OnMemoryResetInProgressChanged);
    }

    public bool IsViewResetRequested
    {
        get => _viewResetRequested;
        set => Change.Set(ref _viewResetRequested, value, OnViewResetRequestedChanged);
    }

    public override void AfterLoad()
    {
        base.AfterLoad();

        // The player may have quit to the menu in the middle of a reset. Its request would block the next one.
        _resetMemory = _viewResetRequested = false;
    }
}

/// <summary>A shared memory.</summary>
public sealed class SharedMemoryModel : SharedVariable<MemoryModel>;
