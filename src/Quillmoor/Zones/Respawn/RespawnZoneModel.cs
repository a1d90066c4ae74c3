namespace Quillmoor.Zones.Respawn;

/// <summary>A zone that says where a continued game puts the player.</summary>
public sealed class RespawnZoneModel : ZoneModel
{
    [Stored] private LocationModel _respawnLocation = null!;

    public LocationModel RespawnLocation => _respawnLocation;
}
