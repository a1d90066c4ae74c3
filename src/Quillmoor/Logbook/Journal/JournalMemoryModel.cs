using Kestrel.BriskActionGraph.Audio;
using Quillmoor.Memories;

namespace Quillmoor.Logbook;

/// <summary>A memory's entry in the journal. It becomes available after the memory before it, and unlocks at a droplet total.</summary>
public sealed class JournalMemoryModel : BaseDataModel
{
    [Stored] private MemoryModel? _memoryModel;
    [JsonProperty] private bool _isMemoryUnlocked;
    [JsonProperty] private bool _isMemoryAvailable;
    [JsonProperty] private int _currentDropletCount;
    private int _targetDropletCount = 10;
    [Stored] private bool _initialIsMemoryUnlocked;
    [Stored] private bool _initialIsMemoryAvailable;
    [Stored] private int _initialTargetDropletCount = 10;
    [Stored] private SFXEventModel? _dropletAddedSFX;

    /// <summary>A graph starts it the first time, so droplets never open it. Once complete, it can be revisited like any other.</summary>
    [field: Stored] public bool IsBegunByStory { get; private set; }

    public event Action<MemoryModel?>? OnMemoryModelChanged;
    public event Action<bool>? OnIsMemoryUnlockedChanged;
    public event Action<bool>? OnIsMemoryAvailableChanged;
    public event Action<int>? OnTargetDropletCountChanged;
    public event Action<int>? OnCurrentDropletCountChanged;

    public SFXEventModel? DropletAddedSFX => _dropletAddedSFX;

    /// <summary>What the entry starts. An entry without one can be unlocked, but starts nothing.</summary>
    public MemoryModel? MemoryModel
    {
        get => _memoryModel;
        set => Change.Set(ref _memoryModel, value, OnMemoryModelChanged);
    }

    public bool IsMemoryUnlocked
    {
        get => _isMemoryUnlocked;
        set => Change.Set(ref _isMemoryUnlocked, value, OnIsMemoryUnlockedChanged);
    }

    public bool IsMemoryAvailable
    {
        get => _isMemoryAvailable;
        set => Change.Set(ref _isMemoryAvailable, value, OnIsMemoryAvailableChanged);
    }

    public int TargetDropletCount
    {
        get => _targetDropletCount;
        set => Change.Set(ref _targetDropletCount, value, OnTargetDropletCountChanged);
    }

    /// <summary>The player's total, capped at the target. Nothing is ever spent.</summary>
    public int CurrentDropletCount
    {
        get => _currentDropletCount;
        set => Change.Set(ref _currentDropletCount, value, OnCurrentDropletCountChanged);
    }

    public override void ResetAfterPlayInEditor()
    {
        _isMemoryUnlocked = _initialIsMemoryUnlocked;
        _isMemoryAvailable = _initialIsMemoryAvailable;
        _targetDropletCount = _initialTargetDropletCount;
        _currentDropletCount = 0;
    }

    protected override void OnEnable() => ResetAfterPlayInEditor();
}
