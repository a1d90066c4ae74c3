using Quillmoor;
using Quillmoor.Player;
using Quillmoor.Scenes;

namespace Kestrel.Chunks;

/// <summary>Loads the chunks around the place where the player is about to be.</summary>
public sealed class ChunkAreaLoaderController(
    RegionSystemModel regionSystemModel, ChunkLoadingModel chunkLoadingModel, PlayerModel playerModel)
{
    private readonly ChunkLoadingController _chunks = new(chunkLoadingModel);

    public float GetLoadingProgress() => chunkLoadingModel.LoadingProgress;

    public async Task LoadCurrentRegion(LoadingScreenModel loadingScreenModel)
    {
        await LoadRegion();
        new RegionSystemController(regionSystemModel).SetCurrentRegion(loadingScreenModel.TargetRegion);
        await LoadChunksClosestToPlayer(PlayerStartSystemController.GetRespawnLocation(playerModel)?.Position ?? ChooseStart());
    }

    /// <summary>
    /// Activates the chunk whose centre is nearest, whether or not the position lies in it; a tie goes to the earlier chunk.
    /// With no chunks at all the task fails on the index.
    /// </summary>
    public async Task LoadChunksClosestToPlayer(Vector3 playerPosition)
    {
        var byDistance = chunkLoadingModel.ChunkCollectionModel.Chunks
            .OrderBy(chunk => Vector3.DistanceSquared(chunk.Bounds.Center, playerPosition))
            .ToList();
        await _chunks.SetActiveChunk(byDistance[0]);
    }

    public Task UnloadAllChunks() => _chunks.UnloadAllChunks();

    private static Task LoadRegion() => new SceneSystemController(BriskServiceLocator.Get<LoaderFactory>().SceneSystemModel).MoveToGameWorld();

    private Vector3 ChooseStart()
    {
        var starts = BriskServiceLocator.Get<PlayerStartSystemModel>();
        starts.CurrentStart = new PlayerStartSystemController(starts).GetPreferredStart()
            ?? throw new InvalidOperationException("No player start lies in a loaded region.");
        return playerModel.WorldPosition = starts.CurrentStart.Position;
    }
}
