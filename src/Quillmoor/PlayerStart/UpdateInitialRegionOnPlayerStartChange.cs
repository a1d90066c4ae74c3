/*
 * While enabled, answers a change of the chosen start by finding the first region with the same
 * scene path and making it the loading screen's target.
 */
namespace Quillmoor;

/// <summary>Keeps the region that the loading screen names in step with the chosen player start.</summary>
public sealed class UpdateInitialRegionOnPlayerStartChange : Behaviour
{
    private PlayerStartSystemModel Starts => field ??= BriskServiceLocator.Get<PlayerStartSystemModel>();

    protected override void OnEnable() => Starts.OnCurrentStartChanged += OnCurrentStartChanged;

    protected override void OnDisable() => Starts.OnCurrentStartChanged -= OnCurrentStartChanged;

    private void OnCurrentStartChanged(PlayerStartModel? start)
    {
        var regions = BriskServiceLocator.Get<RegionSystemModel>().AllRegions;
        // Without a matching region nothing is set, and the loading screen keeps the target it
        // had.
        if (regions.FirstOrDefault(region => region.ScenePath == Starts.CurrentStart?.ScenePath) is { } target)
            new LoadingScreenController(BriskServiceLocator.Get<LoadingScreenModel>()).SetTargetRegion(target);
    }
}
