namespace Kestrel.Chunks;

/// <summary>Prepares streaming for a grid of chunks.</summary>
public sealed class ChunkLoadingView : Behaviour
{
    public ChunkLoadingModel ChunkLoadingModel = null!;
    public ChunkCollectionModel ChunkCollectionModel = null!;

    protected override void OnWake() => new ChunkLoadingController(ChunkLoadingModel).Setup(ChunkCollectionModel);
}
