/*
 * Labels one place on the map with its region's name, or with a substitute text until that region
 * is among those visited. The list is checked on enabling, and its ItemAdded event reveals the
 * name if the visit is recorded while the map is open.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;
using Quillmoor.Regions;

namespace Quillmoor.Logbook;

/// <summary>A region's place on the world map. It is unnamed until the player has been there or been told of it.</summary>
public sealed class MapRegionLocation : Behaviour
{
    [Stored] private RegionModel? _region;
    [Stored, FromSameObject] private RectTransform _rectTransform = null!;
    [Stored] private LocalizedStringDisplay _regionNameText = null!;
    [Stored] private LocalizedString _unvisitedRegionString = new();
    [Stored] private RegionsVisitedModel _regionsVisitedModel = null!;

    public RegionModel? Region => _region;
    public RectTransform RectTransform => _rectTransform;

    protected override void OnEnable()
    {
        var visited = _regionsVisitedModel.RegionsVisited;
        // A location with no region assigned also gets the substitute text.
        _regionNameText.StringReference = _region is not null && visited.Contains(_region) ? _region.RegionName : _unvisitedRegionString;
        visited.ItemAdded += OnRegionVisited;
    }

    protected override void OnDisable() => _regionsVisitedModel.RegionsVisited.ItemAdded -= OnRegionVisited;

    private void OnRegionVisited(RegionModel region)
    {
        // The event reports each region added, so the others must be passed over.
        if (region == _region)
            _regionNameText.StringReference = region.RegionName;
    }
}
