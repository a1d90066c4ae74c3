namespace Quillmoor.Memories;

/// <summary>Something that moves during a memory and can be put back.</summary>
public class MemoryEntityModel : BaseDataModel
{
    [Stored] private MemoryModel _subscribedMemory = null!;
    [Stored] private LocationModel _defaultLocation = null!;

    private TeleportData? _currentTeleportData;

    public event Action<TeleportData?>? OnCurrentTeleportDataChanged;

    public MemoryModel SubscribedMemory => _subscribedMemory;
    public LocationModel DefaultLocation => _defaultLocation;

    /// <summary>A move that waits for the entity's view to carry it out.</summary>
    public TeleportData? CurrentTeleportData
    {
        get => _currentTeleportData;
        set => Change.Set(
            ref _currentTeleportData, value, OnCurrentTeleportDataChanged, static (a, b) => a is null || b is null ? a == b : a.FuzzyEquals(b));
    }

    public virtual MemoryEntityController CreateController() => new(this);
}

/// <summary>A shared memory entity.</summary>
public sealed class SharedMemoryEntity : SharedVariable<MemoryEntityModel>;
