using Quillmoor.UI.AreaToasts;

namespace Quillmoor.Zones.RegionAreaTitle;

/// <summary>A named part of the world.</summary>
public sealed class RegionAreaTitleZoneModel : ZoneModel
{
    [Stored] private AreaToastModel _areaTitleToast = null!;

    public AreaToastModel AreaTitleToast => _areaTitleToast;
}

/// <summary>Asks for the title card of the zone that the player has entered.</summary>
public sealed class RegionAreaTitleZoneSystemView : DelayedZoneSystemView
{
    protected override void Apply(ZoneModel? zone)
    {
        if (zone is RegionAreaTitleZoneModel area)
            AreaToastSystemController.ForService().TriggerAreaToast(area.AreaTitleToast);
    }
}
