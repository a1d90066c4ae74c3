namespace Quillmoor.Regions;

/// <summary>Shows a region on the world map, as if it had been visited.</summary>
public sealed class UnlockRegionOnMapNode : InstantNode
{
    [Stored] private RegionModel _regionToUnlock = null!;
    [Stored] private RegionsVisitedModel _regionsVisitedModel = null!;

    private RegionsVisitedController Controller => field ??= new RegionsVisitedController(_regionsVisitedModel);

    protected override void Perform() => Controller.AddRegion(_regionToUnlock);
}
