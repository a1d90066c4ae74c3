using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Quillmoor;

/// <summary>A trigger at a region's border, which loads the region that the player walks into and makes it the current one.</summary>
public sealed class RegionEntryZone : Behaviour, ITriggerEnterListener, IMarkerSource
{
    [Stored] private RegionModel _region = null!;
    [Stored] private string _playerTag = "Player";

    private RegionSystemController Controller => field ??= new RegionSystemController(BriskServiceLocator.Get<RegionSystemModel>());

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(_playerTag))
            Controller.LoadRegion(_region).Forget();
    }

    public void OnDrawMarkers(bool isSelected)
    {
        if (!TryGetComponent<BoxCollider>(out var box))
            return;

        Markers.Space = Transform;
        Markers.DrawBox(box.Center, box.Size, Color.Magenta.WithAlpha(0.5f));
    }
}
