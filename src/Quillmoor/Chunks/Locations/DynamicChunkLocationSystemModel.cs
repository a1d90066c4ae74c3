namespace Kestrel.Chunks;

/// <summary>The dynamic locations waiting to be loaded one after another.</summary>
public sealed class DynamicChunkLocationSystemModel : BriskServiceModel
{
    [Stored] private ChunkLoadingModel _chunkLoadingModel = null!;

    public ChunkLoadingModel ChunkLoadingModel => _chunkLoadingModel;
    public ReactiveList<DynamicChunkLocationModel> ChunksToLoad { get; } = [];
}
