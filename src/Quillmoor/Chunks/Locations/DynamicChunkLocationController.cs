namespace Kestrel.Chunks;

/// <summary>Loads and releases one location's chunks, sharing them with whoever else uses them.</summary>
public sealed class DynamicChunkLocationController(DynamicChunkLocationModel model)
{
    public async Task LoadChunk(ChunkLoadingModel chunkLoadingModel)
    {
        // Loaded twice, the location's chunks would count one use too many, and its one unload would never free them.
        var held = chunkLoadingModel.HeldLocations;
        if (!held.Add(model))
            return;

        model.ChunkIsLoading = true;
        try
        {
            await new ChunkLoadingController(chunkLoadingModel).LoadChunk(model);

            // Not if everything was forced out meanwhile.
            model.IsChunkLoaded = held.Contains(model);
        }
        catch
        {
            held.Remove(model);
            throw;
        }
        finally
        {
            // Left set after a failure, the flag would turn away every later load of this location.
            model.ChunkIsLoading = false;
        }
    }

    public async Task UnloadChunk(ChunkLoadingModel chunkLoadingModel)
    {
        if (model.ChunkUnloading || !model.IsChunkLoaded)
            return;

        model.ChunkUnloading = true;
        try
        {
            await new ChunkLoadingController(chunkLoadingModel).UnloadChunk(model);
        }
        finally
        {
            chunkLoadingModel.HeldLocations.Remove(model);
            model.IsChunkLoaded = false;
            model.ChunkUnloading = false;
        }
    }
}
