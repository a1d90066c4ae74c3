/*
 * Stores position, rotation and region once for each mode and presents the current mode's set as
 * Position, Rotation and Region. A setter raises its own event on a change, and the general event
 * only if its place is the current one. Switching the mode raises the general events for the newly
 * current place, so their listeners can follow the player without knowing about memories.
 */
using Kestrel.Utils;
using Newtonsoft.Json;

namespace Quillmoor.Player;

// The player's place is kept twice, for the world and for memories, so that a memory ends where it began.
public sealed partial class PlayerModel
{
    [JsonProperty] private Vector3 _worldPosition;
    [JsonProperty] private Vector3 _memoryPosition;
    [JsonProperty] private Quaternion _worldRotation = Quaternion.Identity;
    [JsonProperty] private Quaternion _memoryRotation = Quaternion.Identity;
    [JsonProperty] private bool _isInMemory;
    /// <summary>
    /// Unlike the pose, the regions are not marked for JSON; PlayerView sets the current mode's
    /// region again when it is enabled.
    /// </summary>
    private RegionModel? _worldRegion;
    private RegionModel? _memoryRegion;

    /// <summary>
    /// Hides the event of the same name in the base class. A subscriber holding the player as a
    /// LocationModel would reach the base event and not this one, so subscribe through PlayerModel.
    /// </summary>
    public new event Action<Vector3>? OnPositionChanged;
    public event Action<Vector3>? OnWorldPositionChanged;
    public event Action<Vector3>? OnMemoryPositionChanged;
    public new event Action<Quaternion>? OnRotationChanged;
    public event Action<Quaternion>? OnWorldRotationChanged;
    public event Action<Quaternion>? OnMemoryLookDirectionChanged;
    public event Action<RegionModel?>? OnRegionChanged;
    public event Action<RegionModel?>? OnWorldRegionChanged;
    public event Action<RegionModel?>? OnMemoryRegionChanged;
    public event Action<bool>? OnIsInMemoryChanged;

    public override Vector3 Position => _isInMemory ? _memoryPosition : _worldPosition;
    public override Quaternion Rotation => _isInMemory ? _memoryRotation : _worldRotation;
    public RegionModel? Region => _isInMemory ? _memoryRegion : _worldRegion;

    /// <summary>Chooses which of the two places is the current one.</summary>
    public bool IsInMemory
    {
        get => _isInMemory;
        set
        {
            // Setting the mode it already has ends here, without announcements.
            if (!Change.Set(ref _isInMemory, value, OnIsInMemoryChanged))
                return;

            // The flag has changed by now, so Position, Rotation and Region already read from the
            // new place. They are announced even if both places happen to hold equal values.
            AnnouncePose();
            OnRegionChanged?.Invoke(Region);
        }
    }

    public Vector3 WorldPosition
    {
        get => _worldPosition;
        set
        {
            // The tolerant comparison matters because PlayerView writes the pose every frame: tiny
            // differences should not raise events. The call to Set comes first in the condition,
            // so the world's position is stored even while a memory is current, and only the
            // general event is held back.
            if (Change.Set(ref _worldPosition, value, OnWorldPositionChanged, VectorUtil.FuzzyEquals) && !_isInMemory)
                OnPositionChanged?.Invoke(value);
        }
    }

    public Vector3 MemoryPosition
    {
        get => _memoryPosition;
        set
        {
            // The mirror image of WorldPosition: the general event is raised only while the memory
            // is current.
            if (Change.Set(ref _memoryPosition, value, OnMemoryPositionChanged, VectorUtil.FuzzyEquals) && _isInMemory)
                OnPositionChanged?.Invoke(value);
        }
    }

    public Quaternion WorldRotation
    {
        get => _worldRotation;
        set
        {
            if (Change.Set(ref _worldRotation, value, OnWorldRotationChanged, QuaternionUtil.FuzzyEquals) && !_isInMemory)
                OnRotationChanged?.Invoke(value);
        }
    }

    public Quaternion MemoryRotation
    {
        get => _memoryRotation;
        set
        {
            // This event carries the whole rotation, as OnWorldRotationChanged does, although its
            // name speaks of a look direction.
            if (Change.Set(ref _memoryRotation, value, OnMemoryLookDirectionChanged, QuaternionUtil.FuzzyEquals) && _isInMemory)
                OnRotationChanged?.Invoke(value);
        }
    }

    public RegionModel? WorldRegion
    {
        get => _worldRegion;
        set
        {
            // Regions are compared without a tolerance, unlike positions and rotations.
            if (Change.Set(ref _worldRegion, value, OnWorldRegionChanged) && !_isInMemory)
                OnRegionChanged?.Invoke(value);
        }
    }

    public RegionModel? MemoryRegion
    {
        get => _memoryRegion;
        set
        {
            if (Change.Set(ref _memoryRegion, value, OnMemoryRegionChanged) && _isInMemory)
                OnRegionChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Raises both events without checking for a change. It is meant for moments when the pose has
    /// changed without its setters: a switch of mode, or a load. The region is not included.
    /// </summary>
    private void AnnouncePose()
    {
        OnPositionChanged?.Invoke(Position);
        OnRotationChanged?.Invoke(Rotation);
    }
}
