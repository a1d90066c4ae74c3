using Quillmoor.Player;

namespace Quillmoor.Zones.Respawn;

/// <summary>Gives the player the respawn location of each respawn zone that becomes active.</summary>
public sealed class RespawnZoneSystemView : ZoneSystemSimpleViewBase
{
    protected override void OnActiveZoneChanged(ZoneModel? zone)
    {
        if (zone is RespawnZoneModel respawn)
            BriskServiceLocator.Get<PlayerService>().CurrentPlayer.RespawnLocation = respawn.RespawnLocation;
    }
}
