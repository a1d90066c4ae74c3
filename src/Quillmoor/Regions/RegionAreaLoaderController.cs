using Quillmoor.Scenes;

namespace Quillmoor;

/// <summary>Loads the world a whole region at a time.</summary>
public sealed class RegionAreaLoaderController(RegionSystemModel model)
{
    private readonly RegionSystemController _regions = new(model);

    public async Task LoadCurrentRegion(LoadingScreenModel loadingScreenModel)
    {
        await new SceneSystemController(BriskServiceLocator.Get<LoaderFactory>().SceneSystemModel).MoveToGameWorld();
        await _regions.LoadRegion(loadingScreenModel.TargetRegion, loadingScreenModel.LoadConnectedRegions);
    }

    /// <summary>With no region, as for a place outside them all, what is loaded stays as it is.</summary>
    public Task LoadCurrentRegion(RegionModel? region) => region is null ? Task.CompletedTask : _regions.LoadRegion(region);

    public Task UnloadAllRegions() => _regions.UnloadAllRegions();

    public float GetLoadingProgress(LoadingScreenModel loadingScreenModel)
    {
        var target = loadingScreenModel.TargetRegion;
        var sum = 0f;
        foreach (var region in model.LoadedRegions)
            sum += region == target || target.ConnectedRegions.Contains(region) ? 1 : 0;

        foreach (var handle in model.CurrentlyLoadingRegions)
            sum += handle.progress;

        return Math.Min(sum / (target.ConnectedRegions.Count + 1), 1);
    }
}
