namespace Kestrel.Chunks;

/// <summary>The state of streaming: the chunk that the player stands in, and how many users each chunk has.</summary>
public sealed class ChunkLoadingModel : BriskServiceModel
{
    [Stored] private ChunkCollectionModel _chunkCollectionModel = null!;

    private readonly Dictionary<ChunkModel, int> _chunkUsageCounter = [];
    private ChunkModel? _activeChunk;

    /// <summary>Raised on every assignment, also of the same chunk.</summary>
    public event Action<ChunkModel?>? OnActiveChunkChanged;

    public ChunkCollectionModel ChunkCollectionModel => _chunkCollectionModel;

    /// <summary>A chunk's content is wanted while its count is above 0.</summary>
    public Dictionary<ChunkModel, int> ChunkUsageCounter => _chunkUsageCounter;

    /// <summary>How much of the latest load has finished, from 0 to 1.</summary>
    public float LoadingProgress { get; set; }

    public int LoadingChunks { get; set; }
    public int LoadedChunks { get; set; }

    public ChunkModel? ActiveChunk
    {
        get => _activeChunk;
        set
        {
            _activeChunk = value;
            OnActiveChunkChanged?.Invoke(value);
        }
    }

    /// <summary>Changes of the active chunk take turns: two at once would both release the same set.</summary>
    internal TaskQueue ActiveChunkChanges { get; } = new();

    /// <summary>The dynamic locations that hold a use of their chunks.</summary>
    internal HashSet<DynamicChunkLocationModel> HeldLocations { get; } = [];

    public override void ResetAfterPlayInEditor()
    {
        _activeChunk = null;
        LoadingProgress = LoadingChunks = LoadedChunks = 0;
        ChunkUsageCounter.Clear();
        HeldLocations.Clear();
    }
}
