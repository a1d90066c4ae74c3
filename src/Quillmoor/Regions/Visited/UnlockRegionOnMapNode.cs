namespace Quillmoor.Regions;

/// <summary>Shows a region on the world map, as if it had been visited.</summary>
public sealed class UnlockRegionOnMapNode : InstantNode
{
    [Stored] private RegionModel _regionToUnlock = null!;
    [Stored] private RegionsVisitedModel _regionsVisitedModel = null!;

    protected override void Perform() => new RegionsVisitedController(_regionsVisitedModel).AddRegion(_regionToUnlock);
}
