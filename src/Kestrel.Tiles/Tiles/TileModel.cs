/*
 * Holds what one cell shows and whether it can be walked on, and reports changes through events.
 * Setters hand the field and its event to a shared helper, so code that writes a field directly
 * must raise the event itself where listeners need it. The archetype leads: its orientation and
 * mirroring carry over to the decorator except where it grants freedom. The Rotate and Flip
 * methods go through those properties and so follow the same rules. Layer, view and walkable state
 * are not stored; in play, enabling the asset works out walkability again.
 */
using Kestrel;
using Kestrel.Engine.Content;

namespace TileEditor3D;

/// <summary>One placed tile: an archetype and perhaps a decorator, each turned and mirrored, in a cell of a region.</summary>
public class TileModel : DataAsset
{
    [Stored] private TileArchetype? _archetype;
    [Stored] private TileDecorator? _decorator;
    [Stored] private TileFlipStatus _archetypeFlipStatus;
    [Stored] private TileFlipStatus _decoratorFlipStatus;
    [Stored] private Vector3Int _position;
    [Stored, FormerlyStoredAs("orientation")] private TileOrientation _archetypeOrientation;
    [Stored] private TileOrientation _decoratorOrientation;
    /// <summary>
    /// Assign through Region instead, since writing this field directly skips OnRegionChanged.
    /// </summary>
    public TileRegionModel? RegionModel;
    [Stored] private List<ExitMarkerData> _exitMarkers = [];

    private TileLayer _tileLayer = TileLayer.Decorator;
    private bool _viewEnabled;
    private bool _isModelWalkable;

    public event Action<TileArchetype?>? OnArchetypeChanged;
    public event Action<TileDecorator?>? OnDecoratorChanged;
    public event Action<bool>? OnViewEnabledSet;
    /// <summary>
    /// Shared by the archetype's and the decorator's mirroring, so the value alone does not tell
    /// which of them changed. OnOrientationChanged is shared in the same way.
    /// </summary>
    public event Action<TileFlipStatus>? OnFlipStatusChanged;
    public event Action<Vector3Int>? OnPositionChanged;
    public event Action<TileOrientation>? OnOrientationChanged;
    public event Action<TileRegionModel?>? OnRegionChanged;
    public event Action<TileLayer>? OnTileLayerChanged;
    public event Action<TileModel>? OnWalkableStatusChange;

    public TileArchetype? Archetype
    {
        get => _archetype;
        set => TileChange.SetReference(ref _archetype, value, OnArchetypeChanged);
    }

    public TileDecorator? Decorator
    {
        get => _decorator;
        set => TileChange.SetReference(ref _decorator, value, OnDecoratorChanged);
    }

    public bool HasDecorator => _decorator.IsAlive();

    public Vector3Int Position
    {
        get => _position;
        set => Change.Set(ref _position, value, OnPositionChanged);
    }

    public bool ViewEnabled
    {
        get => _viewEnabled;
        set => Change.Set(ref _viewEnabled, value, OnViewEnabledSet);
    }

    public TileLayer TileLayer
    {
        get => _tileLayer;
        set => Change.Set(ref _tileLayer, value, OnTileLayerChanged);
    }

    public TileRegionModel? Region
    {
        get => RegionModel;
        set => TileChange.SetReference(ref RegionModel, value, OnRegionChanged);
    }

    public bool IsModelWalkable
    {
        get => _isModelWalkable;
        set
        {
            // Raised here by hand because the event carries the tile, not the new flag.
            if (Change.Set(ref _isModelWalkable, value))
                OnWalkableStatusChange?.Invoke(this);
        }
    }

    public TileOrientation ArchetypeOrientation
    {
        get => _archetypeOrientation;
        set => Change.Set(ref _archetypeOrientation, value, OnOrientationChanged);
    }

    /// <summary>Follows the archetype's orientation unless the archetype lets decorators turn by themselves.</summary>
    public TileOrientation DecoratorOrientation
    {
        // The decorator's own orientation stays stored while it is overruled, and shows again once
        // a decorator is present and the archetype lets it turn.
        get => HasDecorator && DecoratorTurnsFreely ? _decoratorOrientation : _archetypeOrientation;
        set
        {
            // On an archetype that locks its decorators the value is dropped silently. The setter
            // does not ask for a decorator, so a value can be stored before one is assigned.
            if (DecoratorTurnsFreely)
                Change.Set(ref _decoratorOrientation, value, OnOrientationChanged);
        }
    }

    /// <summary>Takes the decorator along on every axis that the archetype does not free for it.</summary>
    public TileFlipStatus ArchetypeFlipStatus
    {
        get => _archetypeFlipStatus;
        // The mask copies the new bits on locked axes and leaves the free ones alone. If only X is
        // free, the decorator is at None and the value is X and Z, the decorator becomes Z.
        set
        {
            if (!Change.Set(ref _archetypeFlipStatus, value))
                return;

            // Without an archetype there are no locked axes to read, and the decorator keeps its own mirroring.
            if (_archetype.IsAlive())
                _decoratorFlipStatus ^= (value ^ _decoratorFlipStatus) & ~_archetype.AllowFlipAxisByDecorator;
            // Raised once, after both layers are up to date; the decorator's field is written
            // directly so that its change raises no event of its own.
            OnFlipStatusChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Setting this does not consult the archetype's locked axes. They are matched again when the
    /// archetype's mirroring next changes.
    /// </summary>
    public TileFlipStatus DecoratorFlipStatus
    {
        get => _decoratorFlipStatus;
        set => Change.Set(ref _decoratorFlipStatus, value, OnFlipStatusChanged);
    }

    public List<ExitMarkerData> ExitMarkers => _exitMarkers;

    private bool DecoratorTurnsFreely => _archetype.IsAlive() && _archetype.AllowIndependentDecoratorRotation;

    public void RotateArchetypeClockwise() => ArchetypeOrientation = ArchetypeOrientation.RotateClockwise();

    /// <summary>
    /// Starts from the orientation in effect, so without a decorator it turns on from the
    /// archetype's. Nothing happens if the archetype locks it.
    /// </summary>
    public void RotateDecoratorClockwise() => DecoratorOrientation = DecoratorOrientation.RotateClockwise();

    /// <summary>
    /// Exclusive or toggles the one axis: a second call undoes the first, and Z is not affected.
    /// </summary>
    public void FlipArchetypeX() => ArchetypeFlipStatus ^= TileFlipStatus.X;

    public void FlipArchetypeZ() => ArchetypeFlipStatus ^= TileFlipStatus.Z;

    public void FlipDecoratorX() => DecoratorFlipStatus ^= TileFlipStatus.X;

    public void FlipDecoratorZ() => DecoratorFlipStatus ^= TileFlipStatus.Z;

    /// <summary>
    /// Duplicates are kept, and RemoveExitMarker takes out one match at a time, so a marker added
    /// twice needs two removals.
    /// </summary>
    public void AddExitMarker(ExitMarkerData marker) => _exitMarkers.Add(marker);

    public void RemoveExitMarker(ExitMarkerData marker) => _exitMarkers.Remove(marker);

    public bool HasExitMarker(ExitMarkerData marker) => _exitMarkers.Contains(marker);

    /// <summary>In play, takes the walkable flag from the archetype without telling anyone.</summary>
    public void InitialiseWalkableState()
    {
        // In edit mode the flag keeps its value. A missing archetype counts as not walkable.
        if (!App.IsEditMode)
            _isModelWalkable = _archetype.IsAlive() && !_archetype.Unwalkable;
    }

    /// <summary>
    /// Assigning another Archetype later does not refresh the flag; InitialiseWalkableState has to
    /// be called again.
    /// </summary>
    protected override void OnEnable() => InitialiseWalkableState();

    /// <summary>A side of the tile through which the level may be left.</summary>
    public record struct ExitMarkerData(Vector3Int ExitDirection)
    {
        /// <summary>
        /// Declaring the field stops the record from making a property of that name. Markers are
        /// equal when their directions are, which Contains and Remove rely on.
        /// </summary>
        public Vector3Int ExitDirection = ExitDirection;
    }
}
