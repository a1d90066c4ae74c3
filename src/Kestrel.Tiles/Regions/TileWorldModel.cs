/*
 * Tracks which region is being edited and which tile layer is visible. Listeners can subscribe
 * here once: assigning ActiveTileRegionModel moves the forwarding handlers from the old region to
 * the new one, and that region's position and rotation events are passed on. Setting
 * VisibleTileLayer hands the layer to the tiles of TileRegionModels before it is announced.
 */
using Kestrel;

namespace TileEditor3D;

/// <summary>The regions of a project, the one being edited and the layer being shown.</summary>
public class TileWorldModel : DataAsset
{
    public const string kDefaultRegionLocation = "Assets/TileEditor3D/TileRegionModel.asset";

    public List<TileRegionModel> AllTileRegionModelsInUseInProject = [];

    /// <summary>The regions that follow <see cref="VisibleTileLayer"/>.</summary>
    public List<TileRegionModel> TileRegionModels = [];

    private TileRegionModel? _activeTileRegionModel;
    /// <summary>
    /// Starts at the same layer as a new TileModel, so the two agree before the first change.
    /// </summary>
    private TileLayer _visibleTileLayer = TileLayer.Decorator;

    public event Action<TileRegionModel?>? OnActiveTileRegionChanged;
    public event Action<TileLayer>? OnTileLayerChanged;
    public event Action<Vector3>? OnActiveRegionPositionChange;
    public event Action<Quaternion>? OnActiveRegionRotationChange;

    public TileRegionModel? ActiveTileRegionModel
    {
        get => _activeTileRegionModel;
        set
        {
            // Saved first, because SetReference overwrites the field and the old region must still
            // lose its handlers.
            var previous = _activeTileRegionModel;
            if (!TileChange.SetReference(ref _activeTileRegionModel, value))
                return;

            previous?.OnPositionChanged -= ForwardPosition;
            previous?.OnRotationChanged -= ForwardRotation;
            value?.OnPositionChanged += ForwardPosition;
            value?.OnRotationChanged += ForwardRotation;
            OnActiveTileRegionChanged?.Invoke(value);
        }
    }

    public TileLayer VisibleTileLayer
    {
        get => _visibleTileLayer;
        set
        {
            if (!Change.Set(ref _visibleTileLayer, value))
                return;

            foreach (var region in TileRegionModels)
                region.OrNull()?.SetRegionVisibleLayer(value);
            OnTileLayerChanged?.Invoke(value);
        }
    }

    private void ForwardPosition(Vector3 position) => OnActiveRegionPositionChange?.Invoke(position);

    private void ForwardRotation(Quaternion rotation) => OnActiveRegionRotationChange?.Invoke(rotation);
}
