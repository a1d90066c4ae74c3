/*
 * Keeps a region's origin and rotation, updated by the provider's events or set directly, and
 * calls Place after each change so that a subclass can move its object. Subscriptions follow the
 * provider as well as enabling, disabling and destruction.
 */
namespace TileEditor3D;

/// <summary>A handle that is placed relative to a region, and follows the one that its tool is editing.</summary>
public abstract class RegionHandle : Behaviour
{
    private Vector3 _regionOrigin;
    /// <summary>
    /// A default quaternion is all zeros, which is not a rotation.
    /// </summary>
    private Quaternion _regionRotation = Quaternion.Identity;
    private IRegionEventProvider? _regionEventHandler;

    public Vector3 RegionOrigin
    {
        get => _regionOrigin;
        set
        {
            _regionOrigin = value;
            Place();
        }
    }

    public Quaternion RegionRotation
    {
        get => _regionRotation;
        set
        {
            _regionRotation = value;
            Place();
        }
    }

    public IRegionEventProvider? RegionEventHandler
    {
        get => _regionEventHandler;
        set
        {
            if (value == _regionEventHandler)
                return;

            // Must precede the assignment, because listeners are removed from whichever provider
            // the field holds. The new provider is not asked for its region, so the old origin and
            // rotation remain until an event or a setter changes them.
            RemoveListeners();
            _regionEventHandler = value;
            AddListeners();
        }
    }

    /// <summary>Puts the scene object where the region now calls for. A handle that only remembers the region stays put.</summary>
    protected virtual void Place() { }

    protected override void OnEnable() => AddListeners();

    protected override void OnDisable() => RemoveListeners();

    protected override void OnDestroy() => RemoveListeners();

    private void AddListeners()
    {
        // Both the provider's setter and OnEnable come here; removing first keeps each event at
        // one subscription, and removing an absent handler does nothing.
        RemoveListeners();
        _regionEventHandler?.OnRegionChanged += OnRegionChanged;
        _regionEventHandler?.OnRegionPositionChanged += OnRegionPositionChanged;
        _regionEventHandler?.OnRegionRotationChanged += OnRegionRotationChanged;
    }

    private void RemoveListeners()
    {
        _regionEventHandler?.OnRegionChanged -= OnRegionChanged;
        _regionEventHandler?.OnRegionPositionChanged -= OnRegionPositionChanged;
        _regionEventHandler?.OnRegionRotationChanged -= OnRegionRotationChanged;
    }

    /// <summary>
    /// Place runs twice, first with the new origin and the old rotation.
    /// </summary>
    private void OnRegionChanged(TileRegionModel region) => (RegionOrigin, RegionRotation) = (region.Position, region.Rotation);

    private void OnRegionPositionChanged(Vector3 position) => RegionOrigin = position;

    private void OnRegionRotationChanged(Quaternion rotation) => RegionRotation = rotation;
}
