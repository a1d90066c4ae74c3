namespace Kestrel.Chunks;

/// <summary>Loads and unloads dynamic locations. Asking for what is already so, or under way, does nothing.</summary>
public sealed class DynamicChunkLocationSystemController(DynamicChunkLocationSystemModel model)
{
    public void RequestLoadChunk(DynamicChunkLocationModel location) => LoadChunk(location).Forget();

    public async Task LoadChunk(DynamicChunkLocationModel location)
    {
        if (!location.IsChunkLoaded && !location.ChunkIsLoading)
            await new DynamicChunkLocationController(location).LoadChunk(model.ChunkLoadingModel);
    }

    public async Task UnloadChunk(DynamicChunkLocationModel location)
    {
        if (location.IsChunkLoaded)
            await new DynamicChunkLocationController(location).UnloadChunk(model.ChunkLoadingModel);
        else
            model.ChunksToLoad.Remove(location);
    }
}
