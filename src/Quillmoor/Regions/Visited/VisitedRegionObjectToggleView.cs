namespace Quillmoor.Regions;

/// <summary>Switches its object on or off when a region has been visited. It looks only when it is enabled.</summary>
public sealed class VisitedRegionObjectToggleView : Behaviour
{
    [Stored] private RegionModel _targetRegion = null!;
    [Stored] private RegionsVisitedModel _regionsVisitedModel = null!;
    [Stored] private bool _activeStateIfRegionHasBeenVisited;

    protected override void OnEnable()
    {
        if (_regionsVisitedModel.RegionsVisited.Contains(_targetRegion))
            SceneObject.SetActive(_activeStateIfRegionHasBeenVisited);
    }
}
