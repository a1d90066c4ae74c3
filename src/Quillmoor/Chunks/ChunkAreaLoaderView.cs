/*
 * Runs two loaders in a fixed order, regions before chunks, for loading and unloading alike. The
 * chunk loader picks the chunk whose centre is nearest to the player and makes it active, which
 * loads that chunk's whole set. Both controllers are created on first use and kept, while the
 * streaming state itself lives in the ChunkLoadingModel.
 */
using Quillmoor;
using Quillmoor.Player;

namespace Kestrel.Chunks;

/// <summary>The area loader of the Chunk loading type: the regions' scenes first, then the chunks around the player.</summary>
public sealed class ChunkAreaLoaderView : AreaLoaderView
{
    [Stored] private PlayerModel _playerModel = null!;
    [Stored] private ChunkLoadingModel _chunkLoadingModel = null!;

    private RegionAreaLoaderController? _regionAreaLoaderController;
    private ChunkAreaLoaderController? _chunkLoadingController;

    public RegionAreaLoaderController RegionAreaLoaderController => _regionAreaLoaderController ??= new(RegionSystem);

    public ChunkAreaLoaderController ChunkLoadingController =>
        _chunkLoadingController ??= new(RegionSystem, _chunkLoadingModel, _playerModel);

    public override async Task LoadRegionLocation(RegionModel? location, Vector3 playerPosition)
    {
        await RegionAreaLoaderController.LoadCurrentRegion(location);
        await ChunkLoadingController.LoadChunksClosestToPlayer(playerPosition);
    }

    public override async Task LoadCurrentRegion(LoadingScreenModel loadingScreenModel)
    {
        await RegionAreaLoaderController.LoadCurrentRegion(loadingScreenModel);
        await ChunkLoadingController.LoadCurrentRegion(loadingScreenModel);
    }

    public override async Task UnloadAllRegions()
    {
        // The chunks are then forced out whatever their use counts, including those held by
        // dynamic locations.
        await RegionAreaLoaderController.UnloadAllRegions();
        await ChunkLoadingController.UnloadAllChunks();
    }

    /// <summary>
    /// Each loader weighs half, however much it has to load: chunks at 0.5 and regions at 1 give
    /// 0.75.
    /// </summary>
    public override float GetLoadingProgress(LoadingScreenModel loadingScreenModel) =>
        (ChunkLoadingController.GetLoadingProgress() + RegionAreaLoaderController.GetLoadingProgress(loadingScreenModel)) * 0.5f;
}
