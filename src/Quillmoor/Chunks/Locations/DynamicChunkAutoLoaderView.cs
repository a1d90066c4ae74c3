namespace Kestrel.Chunks;

/// <summary>Loads a dynamic location when it is enabled. Disabling it unloads nothing.</summary>
public sealed class DynamicChunkAutoLoaderView : Behaviour
{
    [Stored] private DynamicChunkLocationModel _dynamicChunkLocationModel = null!;

    protected override void OnEnable()
    {
        if (_dynamicChunkLocationModel is { IsChunkLoaded: false, ChunkIsLoading: false })
            new DynamicChunkLocationSystemController(BriskServiceLocator.Get<DynamicChunkLocationSystemModel>())
                .RequestLoadChunk(_dynamicChunkLocationModel);
    }
}
