namespace Kestrel.BriskHotspots;

/// <summary>A component that works with the hotspot service.</summary>
public abstract class ActiveHotspotsView : Behaviour
{
    protected ActiveHotspotsModel HotspotsModel => field ??= BriskServiceLocator.Get<ActiveHotspotsModel>();

    protected ActiveHotspotsController HotspotsController => field ??= new ActiveHotspotsController(HotspotsModel);
}
