/*
 * Hands area loading requests to one RegionAreaLoaderController, created on first use.
 */
namespace Quillmoor;

/// <summary>The area loader of the Region loading type.</summary>
public sealed class RegionAreaLoaderView : AreaLoaderView
{
    private RegionAreaLoaderController Controller => field ??= new RegionAreaLoaderController(RegionSystem);

    /// <summary>
    /// The position plays no part, because regions load whole. A null location returns a completed
    /// task and leaves the loaded regions alone.
    /// </summary>
    public override Task LoadRegionLocation(RegionModel? location, Vector3 playerPosition) => Controller.LoadCurrentRegion(location);

    public override Task LoadCurrentRegion(LoadingScreenModel loadingScreenModel) => Controller.LoadCurrentRegion(loadingScreenModel);

    public override Task UnloadAllRegions() => Controller.UnloadAllRegions();

    public override float GetLoadingProgress(LoadingScreenModel loadingScreenModel) =>
        Controller.GetLoadingProgress(loadingScreenModel);
}
