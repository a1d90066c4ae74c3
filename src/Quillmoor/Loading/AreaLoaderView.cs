namespace Quillmoor;

/// <summary>A way of bringing the world into memory. <see cref="LoaderFactory"/> says which one the game uses.</summary>
public abstract class AreaLoaderView : DataAsset
{
    public RegionSystemModel RegionSystem => field ??= BriskServiceLocator.Get<RegionSystemModel>();

    /// <summary>Makes the area around a position available, as for a teleport.</summary>
    public abstract Task LoadRegionLocation(RegionModel? location, Vector3 playerPosition);

    /// <summary>Loads the world around the loading screen's target region.</summary>
    public abstract Task LoadCurrentRegion(LoadingScreenModel loadingScreenModel);

    public abstract Task UnloadAllRegions();

    /// <summary>From 0 to 1.</summary>
    public abstract float GetLoadingProgress(LoadingScreenModel loadingScreenModel);
}
