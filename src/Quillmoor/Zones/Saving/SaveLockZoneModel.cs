using Quillmoor.Saving;

namespace Quillmoor.Zones.Saving;

/// <summary>A zone in which the game is never saved.</summary>
public sealed class SaveLockZoneModel : ZoneModel
{
    public SaveSystemModel.LockHandle? LockHandle { get; set; }
}
