using Quillmoor.Minimap;

namespace Quillmoor.Zones.Minimap;

/// <summary>A zone that says which local map the logbook shows.</summary>
public sealed class MinimapZoneModel : ZoneModel
{
    [Stored] private MinimapCameraModel _minimapCameraModel = null!;

    public MinimapCameraModel MinimapCameraModel => _minimapCameraModel;
}
