namespace Kestrel.Chunks;

/// <summary>A set of chunks that can be loaded apart from where the player stands, such as what a cutscene's camera sees.</summary>
public class DynamicChunkLocationModel : ChunkModel
{
    [Stored] private ChunkLoadingModel _chunkLoadingModel = null!;

    private bool _isChunkLoaded;
    private bool _chunkIsLoading;

    public event Action<bool>? OnIsChunkLoadedChanged;
    public event Action<bool>? OnIsChunkLoadingChanged;

    public ChunkLoadingModel ChunkLoadingModel { get => _chunkLoadingModel; set => _chunkLoadingModel = value; }
    public bool ChunkUnloading { get; set; }

    public override IChunkLoader? ChunkLoader => base.ChunkLoader ??= new EmptyChunkLoader();

    public bool IsChunkLoaded
    {
        get => _isChunkLoaded;
        set => Change.Set(ref _isChunkLoaded, value, OnIsChunkLoadedChanged);
    }

    public bool ChunkIsLoading
    {
        get => _chunkIsLoading;
        set => Change.Set(ref _chunkIsLoading, value, OnIsChunkLoadingChanged);
    }

    public override void ResetAfterPlayInEditor() => _isChunkLoaded = _chunkIsLoading = ChunkUnloading = false;
}

/// <summary>A shared dynamic chunk location.</summary>
public sealed class SharedDynamicChunkLocationModel : SharedVariable<DynamicChunkLocationModel>;
