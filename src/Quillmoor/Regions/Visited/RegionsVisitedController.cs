/*
 * Appends a region unless it is null or already listed, so the order of first visits holds.
 */
namespace Quillmoor.Regions;

/// <summary>Records visits, each region once.</summary>
public sealed class RegionsVisitedController(RegionsVisitedModel model)
{
    public void AddRegion(RegionModel? newRegion)
    {
        if (newRegion is not null && !model.RegionsVisited.Contains(newRegion))
            model.RegionsVisited.Add(newRegion);
    }
}
