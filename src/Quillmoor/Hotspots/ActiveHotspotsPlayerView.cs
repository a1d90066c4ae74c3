/*
 * Passes the current player's position to the hotspot controller, and announces a teleport so that
 * hotspots can test their volumes against the place of arrival.
 */
using Quillmoor.Player;

namespace Kestrel.BriskHotspots;

/// <summary>Tells the hotspot service where the player is, and when he has been teleported.</summary>
public sealed class ActiveHotspotsPlayerView : ActiveHotspotsView
{
    private PlayerModel _player = null!;

    protected override void OnEnable()
    {
        _player = BriskServiceLocator.Get<PlayerService>().CurrentPlayer;
        _player.OnPositionChanged += HotspotsController.SetPrimaryInteractorPosition;
        _player.OnTeleportPerformed += OnTeleportPerformed;
    }

    protected override void OnDisable()
    {
        // Undoes the subscription because both the player and the controller are the same
        // instances as in OnEnable.
        _player.OnPositionChanged -= HotspotsController.SetPrimaryInteractorPosition;
        _player.OnTeleportPerformed -= OnTeleportPerformed;
    }

    private void OnTeleportPerformed(Vector3 previous, Vector3 current) => HotspotsController.NotifyTeleportPerformed(current);
}
