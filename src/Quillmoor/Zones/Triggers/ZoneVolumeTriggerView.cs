using Kestrel.Engine.Physics;
using Quillmoor.Player;
using Quillmoor.Utilities;

namespace Quillmoor.Zones.Triggers;

/// <summary>A trigger whose zone is in the stack for as long as the player is inside, however they got there.</summary>
public sealed class ZoneVolumeTriggerView : ZoneBaseTriggerView, ITriggerExitListener
{
    private PlayerModel Player => field ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer;

    protected override Vector3 GizmoSize => Collider.Bounds.Size;

    public void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
            Leave();
    }

    protected override void OnEnable()
    {
        Player.OnTeleportPerformed += OnTeleportPerformed;
        if (Player.IsLoaded && Contains(Player.Position))
            Enter();
    }

    protected override void OnDisable()
    {
        Player.OnTeleportPerformed -= OnTeleportPerformed;

        // Quitting takes every scene down, and releasing then would move each system's active zone on the way out.
        if (!App.IsQuitting)
            LeaveIfInside();
    }

    private void OnTeleportPerformed(Vector3 before, Vector3 after)
    {
        if (!Contains(before))
            LeaveIfInside();

        if (Contains(after))
            Enter();
    }

    private bool Contains(Vector3 position) => Collider.IsPointInside(position, Player.Radius);
}
