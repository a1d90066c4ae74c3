namespace Kestrel.Chunks;

/// <summary>Loads and releases sets of chunks by counting their users, so that what two sets share stays loaded.</summary>
public sealed class ChunkLoadingController(ChunkLoadingModel model)
{
    private Dictionary<ChunkModel, int> Uses => model.ChunkUsageCounter;

    public void Setup(ChunkCollectionModel chunkCollectionModel)
    {
        Uses.Clear();
        foreach (var chunk in chunkCollectionModel.Chunks)
            Uses.Add(chunk, 0);
    }

    public bool IsChunkLoaded(ChunkModel chunk) => Uses.GetValueOrDefault(chunk) > 0;

    /// <summary>Pins a loaded chunk. It loads nothing.</summary>
    public void IncrementChunkUsageCounter(ChunkModel chunk) => Uses[chunk]++;

    /// <summary>Unpins a chunk, which stays loaded until an unload next touches it.</summary>
    // Never below 0: a count left at -1 would never reach the 1 that loads the chunk again.
    public void DecrementChunkUsageCounter(ChunkModel chunk) => Uses[chunk] = Math.Max(0, Uses[chunk] - 1);

    public ChunkModel GetChunkModelForLocation(Vector3 position)
    {
        var cell = model.ChunkCollectionModel.CellAt(position);
        return model.ChunkCollectionModel.GetChunk(cell.X, cell.Y);
    }

    /// <summary>Loads a chunk's set, and only then releases that of the chunk which was active.</summary>
    public Task SetActiveChunk(ChunkModel? newChunk) => model.ActiveChunkChanges.Run(async () =>
    {
        if (newChunk == model.ActiveChunk)
            return;

        if (newChunk is not null)
            await LoadChunk(newChunk);

        if (model.ActiveChunk is { } previous)
            await UnloadChunk(previous);

        model.ActiveChunk = newChunk;
    });

    public Task UnloadAllChunks() => model.ActiveChunkChanges.Run(async () =>
    {
        foreach (var location in model.HeldLocations)
            location.IsChunkLoaded = location.ChunkIsLoading = false;

        model.HeldLocations.Clear();
        await Task.WhenAll(model.ChunkCollectionModel.Chunks.Select(chunk => UnloadChunk(chunk, force: true)).ToList());
        model.ActiveChunk = null;
        model.LoadingProgress = model.LoadedChunks = 0;
    });

    /// <summary>Adds a use to every member of a chunk's set. A load that fails leaves no use behind.</summary>
    public async Task LoadChunk(ChunkModel chunk)
    {
        var unused = chunk.ChunksToLoad.Where(member => Uses[member] == 0).Distinct().ToList();
        chunk.ChunksToLoad.ForEach(IncrementChunkUsageCounter);
        model.LoadingChunks = unused.Count;

        // Counted afresh for each set: carried over from the last one, the progress would run past the whole.
        model.LoadedChunks = 0;
        try
        {
            await Task.WhenAll(unused.Select(member => member.ChunkLoader!.Load(TaskCompleted)));
        }
        catch
        {
            await UnloadChunk(chunk);
            throw;
        }
    }

    /// <summary>Takes a use from every member of a chunk's set, or all their uses when forced.</summary>
    public Task UnloadChunk(ChunkModel chunk, bool force = false) =>
        Task.WhenAll(chunk.ChunksToLoad.Select(member => Release(member, force)));

    private Task Release(ChunkModel chunk, bool force)
    {
        Uses[chunk] = force ? 0 : Math.Max(0, Uses[chunk] - 1);
        return Uses[chunk] > 0 ? Task.CompletedTask : chunk.ChunkLoader!.Unload();
    }

    private void TaskCompleted(bool done) =>
        model.LoadingProgress = Math.Min(1, (float)++model.LoadedChunks / model.LoadingChunks);
}
