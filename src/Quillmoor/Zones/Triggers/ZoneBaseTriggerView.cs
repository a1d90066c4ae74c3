using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Zones.Triggers;

/// <summary>A trigger that pushes its zone when the player walks in.</summary>
public abstract class ZoneBaseTriggerView : Behaviour, ITriggerEnterListener, IMarkerSource
{
    [Stored] private ZoneSystemModel _zoneSystem = null!;
    [Stored] private ZoneModel _zone = null!;
    [Stored] private string _playerTag = "Player";
    [Stored, FromSameObject] private Collider _collider = null!;

    public ZoneSystemModel SystemModel => _zoneSystem;
    public ZoneModel Zone => _zone;
    public ZoneHandle? ZoneHandle { get; set; }

    protected Collider Collider => _collider;
    protected abstract Vector3 GizmoSize { get; }

    private ZoneSystemController Controller => field ??= new ZoneSystemController(_zoneSystem);

    public void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other))
            Enter();
    }

    // Centred on the collider, not the transform: colliders stand above their position, and the box must show the volume.
    public void OnDrawMarkers(bool isSelected) =>
        Markers.DrawBox(_collider.Bounds.Center, GizmoSize, _zoneSystem?.GizmoDisplayColor ?? Color.Magenta.WithAlpha(0.5f));

    protected override void OnWake() => _collider.IsTrigger = true;

    protected bool IsPlayer(Collider other) => other.HasTag(_playerTag);

    /// <summary>Brings the zone to the top of the stack.</summary>
    protected void Enter()
    {
        if (Controller.IsActiveZoneHandle(ZoneHandle))
            return;

        LeaveIfInside();
        ZoneHandle = Controller.SetActiveZone(_zone, clearOtherZones: false);
    }

    protected void Leave()
    {
        Controller.ReleaseActiveZone(ZoneHandle);
        ZoneHandle = null;
    }

    /// <summary>Leaves only while the handle is still in the stack.</summary>
    protected void LeaveIfInside()
    {
        if (Controller.IsValidZoneHandle(ZoneHandle))
            Leave();
    }
}
