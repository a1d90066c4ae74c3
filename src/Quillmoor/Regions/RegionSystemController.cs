using Kestrel.Engine.Content;
using static Quillmoor.RegionSystemModel;

namespace Quillmoor;

/// <summary>Loads regions with their neighbours. They are unloaded only all together, when the world is left.</summary>
public sealed class RegionSystemController(RegionSystemModel model)
{
    public RegionModel? GetRegionForScenePath(string? scenePath) =>
        model.AllRegions.FirstOrDefault(region => region.ScenePath == scenePath);

    public void SetCurrentRegion(RegionModel? region) => model.CurrentRegion = region;

    /// <summary>Makes a region the current one once it is loaded. Ends cancelled when a later call no longer wants its loads.</summary>
    /// <param name="awaitConnectedRegions">Decides nothing at present: they are always awaited.</param>
    public async Task LoadRegion(RegionModel regionModel, bool loadConnectedRegions = true, bool awaitConnectedRegions = false)
    {
        List<RegionModel> wanted = [regionModel, .. loadConnectedRegions ? regionModel.ConnectedRegions : []];
        foreach (var handle in model.CurrentlyLoadingRegions.Where(handle => !wanted.Contains(handle.region)).ToList())
            handle.cancellationTokenSource.Cancel();

        // A region already on its way is waited for too: whoever awaits this, a teleport or the loading screen, needs its scene there.
        // Except also drops a region listed twice, or among its own neighbours: its scene would be loaded a second time.
        await Task.WhenAll(wanted.Except(model.LoadedRegions).Select(CreateLoadingTask));
        model.CurrentRegion = regionModel;
    }

    public async Task UnloadAllRegions()
    {
        // A scene on its way would otherwise arrive after everything else had gone.
        foreach (var handle in model.CurrentlyLoadingRegions.ToList())
            handle.cancellationTokenSource.Cancel();

        while (model.CurrentlyLoadingRegions.Count > 0)
            await Wait.NextFrame();

        await Task.WhenAll(model.LoadedRegions.ToList().Select(CreateUnloadingTask));
        model.CurrentRegion = null;
    }

    /// <summary>Starts loading a region, or joins its load. The scene is recorded when it arrives, even if nobody waits by then.</summary>
    public Task CreateLoadingTask(RegionModel region)
    {
        var handle = model.CurrentlyLoadingRegions.FirstOrDefault(loading => loading.region == region);
        if (handle is null)
        {
            handle = new RegionLoadingHandle(region);
            model.CurrentlyLoadingRegions.Add(handle);
            handle.task = Load(handle);
        }
        else if (handle.cancellationToken.IsCancellationRequested)
        {
            handle.cancellationTokenSource = new CancellationTokenSource();
        }

        return handle.task.WaitAsync(handle.cancellationToken);
    }

    public Task CreateUnloadingTask(RegionModel region)
    {
        var handle = new RegionLoadingHandle(region);
        model.CurrentlyUnloadingRegions.Add(handle);
        return handle.task = Unload(handle);
    }

    private static Task Follow(AssetHandle operation, RegionLoadingHandle handle) =>
        operation.WaitAsync(progress => handle.progress = progress);

    private async Task Load(RegionLoadingHandle handle)
    {
        try
        {
            await Follow(handle.region.Scene.LoadSceneAsync(LoadSceneMode.Additive), handle);
        }
        finally
        {
            model.CurrentlyLoadingRegions.Remove(handle);
        }

        OnLoadComplete(handle);
    }

    public void OnLoadComplete(RegionLoadingHandle handle) => model.LoadedRegions.Add(handle.region);

    private async Task Unload(RegionLoadingHandle handle)
    {
        try
        {
            await Follow(handle.region.Scene.UnloadSceneAsync(), handle);
        }
        finally
        {
            model.CurrentlyUnloadingRegions.Remove(handle);
        }

        OnUnloadComplete(handle);
    }

    public void OnUnloadComplete(RegionLoadingHandle handle)
    {
        model.LoadedRegions.Remove(handle.region);

        // An unload cannot be stopped, so calling it off means loading again.
        if (handle.cancellationToken.IsCancellationRequested)
            CreateLoadingTask(handle.region).Forget();
    }
}
