/*
 * Passes each change of the current region to AddRegion while enabled.
 */
namespace Quillmoor.Regions;

/// <summary>Counts every region that becomes the current one as visited.</summary>
public sealed class RegionsVisitedView : Behaviour
{
    [Stored] private RegionSystemModel _regionSystemModel = null!;
    [Stored] private RegionsVisitedModel _regionsVisitedModel = null!;

    /// <summary>
    /// One kept instance, because OnDisable can remove only a handler with the same target that
    /// OnEnable added.
    /// </summary>
    private RegionsVisitedController Controller => field ??= new RegionsVisitedController(_regionsVisitedModel);

    protected override void OnEnable() => _regionSystemModel.OnCurrentRegionChanged += Controller.AddRegion;

    protected override void OnDisable() => _regionSystemModel.OnCurrentRegionChanged -= Controller.AddRegion;
}
