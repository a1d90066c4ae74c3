/*
 * Mirrors a region model in the scene during editing. The model's events add and remove tile views
 * and move the region's transform, while OnUpdate copies the transform back into the model.
 * _tileViews is stored and _modelToView is not, so OnEnable rebuilds the map from the list when it
 * falls short. Otherwise the two must change together, as they do in AddTileView and
 * OnTileRemoved.
 */
using TileEditor3D.Utility;

namespace TileEditor3D;

/// <summary>Keeps a tile view for each tile of a region while it is edited. In play it removes itself and leaves them.</summary>
public class TileRegionView : Behaviour
{
    [Stored] private TileRegionModel? _regionModel;
    [Stored] private List<TileView> _tileViews = [];

    private readonly Dictionary<TileModel, TileView> _modelToView = [];

    public TileRegionModel? RegionModel
    {
        get => _regionModel;
        private set
        {
            if (value == _regionModel)
                return;

            // The old model must be let go before the field changes, because RemoveListeners works
            // on whatever the field holds.
            RemoveListeners();
            _regionModel = value;
            AddListeners();
            UpdateTileViews();
        }
    }

    /// <summary>Makes a scene object that shows a new, empty region.</summary>
    public static (bool Created, TileRegionView View) CreateTileRegion(string filePath)
    {
        var view = new SceneObject(Path.ChangeExtension(Path.GetFileName(filePath), "")).AddComponent<TileRegionView>();
        view.RegionModel = TileRegionModel.CreateTileRegion(filePath);
        return (true, view);
    }

    /// <summary>Replaces all tile views.</summary>
    public void UpdateTileViews()
    {
        // Goes by the stored list, so that views the map does not know yet are destroyed too.
        foreach (var view in _tileViews.Where(view => view.IsAlive()))
            SceneObjectHelper.SafeDestroy(view.SceneObject);
        _tileViews.Clear();
        _modelToView.Clear();

        foreach (var tile in _regionModel.OrNull()?.Tiles ?? [])
            AddTileView(tile);
    }

    /// <summary>Logs who listens to the region.</summary>
    public void OutputEvents()
    {
        if (_regionModel.IsAlive())
            EventLogger.LogEventsForClass(_regionModel);
    }

    protected override void OnWake()
    {
        if (!App.IsEditMode)
        {
            // Only this component goes; its scene object stays, and with it the tile views
            // parented to it.
            SceneObjectHelper.SafeDestroy(this);
            return;
        }

        // The model's pose is taken over first, or OnUpdate would overwrite it with the
        // transform's.
        if (_regionModel.IsAlive())
            Transform.SetPositionAndRotation(_regionModel.Position, _regionModel.Rotation);
        UpdateTileViews();
    }

    protected override void OnEnable()
    {
        AddListeners();
        if (_modelToView.Count < _tileViews.Count)
            RebuildMap();
    }

    protected override void OnUpdate()
    {
        // In play the component can live on until the end of the frame, and must not write to the
        // model then.
        if (!App.IsEditMode || !_regionModel.IsAlive())
            return;

        _regionModel.Position = Transform.Position;
        _regionModel.Rotation = Transform.Rotation;
    }

    protected override void OnDisable() => RemoveListeners();

    /// <summary>
    /// Does not guard against a second subscription, so RemoveListeners has to come between two
    /// calls for the same model.
    /// </summary>
    private void AddListeners()
    {
        if (_regionModel is null)
            return;

        _regionModel.OnTileAdded += OnTileAdded;
        _regionModel.OnTileRemoved += OnTileRemoved;
        _regionModel.OnPositionChanged += OnPositionChanged;
        _regionModel.OnRotationChanged += OnRotationChanged;
    }

    private void RemoveListeners()
    {
        // Tests for null and not for IsAlive, so that a destroyed model is unsubscribed from as
        // well.
        if (_regionModel is null)
            return;

        _regionModel.OnTileAdded -= OnTileAdded;
        _regionModel.OnTileRemoved -= OnTileRemoved;
        _regionModel.OnPositionChanged -= OnPositionChanged;
        _regionModel.OnRotationChanged -= OnRotationChanged;
    }

    private void RebuildMap()
    {
        _modelToView.Clear();
        // Runs over a copy, since dead entries are removed from the list on the way.
        foreach (var view in _tileViews.ToArray())
        {
            if (view.IsAlive() && view.TileModel.IsAlive())
            {
                _modelToView[view.TileModel] = view;
                continue;
            }

            Log.Error("Removing Tile View", this);
            _tileViews.Remove(view);
            SceneObjectHelper.SafeDestroy(view.OrNull()?.SceneObject);
        }
    }

    private void AddTileView(TileModel tile)
    {
        // A tile that is listed twice, or announced after its view was made, still gets one view.
        if (!tile.IsAlive() || _modelToView.ContainsKey(tile))
            return;

        var view = TileView.Create(tile, Transform);
        _tileViews.Add(view);
        _modelToView[tile] = view;
    }

    private void OnTileAdded(TileModel tile)
    {
        AddTileView(tile);
        AssetUtility.SetDirty(SceneObject.Scene);
    }

    private void OnTileRemoved(TileModel tile)
    {
        // A tile without a view, such as one that AddTileView skipped, only marks the scene.
        if (_modelToView.Remove(tile, out var view))
        {
            _tileViews.Remove(view);
            SceneObjectHelper.SafeDestroy(view.SceneObject);
        }

        AssetUtility.SetDirty(SceneObject.Scene);
    }

    private void OnPositionChanged(Vector3 position) => Transform.Position = position;

    private void OnRotationChanged(Quaternion rotation)
    {
        // The tiles' instances are given world rotations, so they must be turned after their parent has been.
        Transform.Rotation = rotation;
        foreach (var view in _tileViews.Where(view => view.IsAlive() && !view.IsBaked))
            view.UpdateRotation();
    }
}
