namespace Quillmoor.Memories;

/// <summary>A place in a memory where the player starts again, and the things that are put back with him.</summary>
public sealed class CheckpointModel : BaseDataModel
{
    [Stored] private List<MemoryEntityModel> _checkpointedEntities = [];
    [Stored] private SceneObjectReferenceModel? _playerRef;
    [Stored] private LocationModel _location = null!;

    private bool _viewResetRequested;

    public event Action<bool>? OnViewResetRequestedChanged;

    public IReadOnlyList<MemoryEntityModel> CheckpointedEntities => _checkpointedEntities;
    public SceneObjectReferenceModel? PlayerSceneRefModel => _playerRef;
    public LocationModel Location => _location;

    public bool IsViewResetRequested
    {
        get => _viewResetRequested;
        set => Change.Set(ref _viewResetRequested, value, OnViewResetRequestedChanged);
    }
}

/// <summary>A shared checkpoint.</summary>
public sealed class SharedCheckpointModel : SharedVariable<CheckpointModel>;
