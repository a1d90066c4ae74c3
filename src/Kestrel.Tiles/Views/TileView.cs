using TileEditor3D.Utility;

namespace TileEditor3D;

/// <summary>
/// Shows a tile as instances of its templates. In edit mode it follows every change of the model; in play it builds once,
/// when it wakes; once baked it does nothing at all.
/// </summary>
public partial class TileView : Behaviour, IBakeableSceneObject
{
    [Stored] private TileModel? _tileModel;
    [Stored] private bool _baked;

    private SceneObject? _archetypeInstance;
    private SceneObject? _decoratorInstance;
    private SceneObject? _baseArchetypeInstance;
    private bool _isHidden;

    // A decorated tile keeps only the colliders of its archetype in play. This is the archetype's look, made the first
    // time the archetype layer is shown, so that the tile does not vanish on that layer.
    private SceneObject? _archetypeLookInstance;

    // Remembered, because the tile may be given to another region while this view listens.
    private TileRegionModel? _followedRegion;

    public TileModel? TileModel
    {
        get => _tileModel;
        set
        {
            if (!value.IsAlive())
                Log.Error("Tile Model is being set to null", this);
            if (value == _tileModel)
                return;

            RemoveListeners();
            _tileModel = value;
            // A dormant or baked view gets no destroy step in which to let go of the model, so only a live one listens.
            if (IsActiveAndEnabled && !_baked)
                AddListeners();
            Refresh();
        }
    }

    public Scene? Scene => SceneObject.Scene;

    public bool IsBaked => _baked;

    /// <summary>Makes a view of a tile under a parent. It has its model and its place by the time it wakes.</summary>
    public static TileView Create(TileModel tile, Transform parent)
    {
        var view = SceneObject.CreateDormant($"{tile.Name}_View").AddComponent<TileView>(view => view.TileModel = tile);
        view.UpdatePosition();
        view.Transform.SetParent(parent, keepWorldPose: false);
        return view;
    }

    public void Hide() => SetHidden(true);

    public void Show() => SetHidden(false);

    public void Bake()
    {
        RemoveListeners();
        BuildPlayingState();
        if (_tileModel?.Archetype.OrNull() is { UsesSingleTileBoxCollider: true } or { UsesSingleTileHalfBoxCollider: true })
        {
            Discard(ref _archetypeInstance);
            Discard(ref _baseArchetypeInstance);
        }

        _baked = true;
    }

    public void Unbake()
    {
        _baked = false;
        RemoveAllChildren();
        OnWake();
        AddListeners();
        Refresh();
    }

    public void Clean() => SceneObjectHelper.SafeDestroy(this);

    protected override void OnWake()
    {
        if (!_baked && !App.IsEditMode)
            BuildPlayingState();
    }

    protected override void OnEnable()
    {
        if (_baked)
            return;

        AddListeners();
        if (App.IsEditMode)
            Refresh();
    }

    protected override void OnDisable()
    {
        if (!_baked)
            RemoveListeners();
    }

    protected override void OnDestroy()
    {
        if (!_baked)
            RemoveListeners();
    }

    private void AddListeners()
    {
        RemoveListeners();
        if (!_tileModel.IsAlive())
            return;

        _tileModel.OnArchetypeChanged += OnTemplateSourceChanged;
        _tileModel.OnDecoratorChanged += OnTemplateSourceChanged;
        _tileModel.OnPositionChanged += OnPositionChanged;
        _tileModel.OnOrientationChanged += OnOrientationChanged;
        _tileModel.OnFlipStatusChanged += OnFlipStatusChanged;
        _tileModel.OnViewEnabledSet += OnViewEnabledSet;
        _tileModel.OnTileLayerChanged += OnTileLayerChanged;
        _followedRegion = _tileModel.Region;
        _followedRegion?.OnRotationChanged += OnRegionRotationChanged;
    }

    private void RemoveListeners()
    {
        if (_tileModel is null)
            return;

        _tileModel.OnArchetypeChanged -= OnTemplateSourceChanged;
        _tileModel.OnDecoratorChanged -= OnTemplateSourceChanged;
        _tileModel.OnPositionChanged -= OnPositionChanged;
        _tileModel.OnOrientationChanged -= OnOrientationChanged;
        _tileModel.OnFlipStatusChanged -= OnFlipStatusChanged;
        _tileModel.OnViewEnabledSet -= OnViewEnabledSet;
        _tileModel.OnTileLayerChanged -= OnTileLayerChanged;
        _followedRegion?.OnRotationChanged -= OnRegionRotationChanged;
        _followedRegion = null;
    }

    private void OnTemplateSourceChanged(DataAsset? archetypeOrDecorator) => Apply(Refresh);

    private void OnPositionChanged(Vector3Int cell) => Apply(UpdatePosition);

    private void OnOrientationChanged(TileOrientation orientation) => Apply(UpdateRotation);

    private void OnFlipStatusChanged(TileFlipStatus status) => Apply(RefreshFlipStatus);

    private void OnRegionRotationChanged(Quaternion rotation) => UpdateRotation();

    private void OnViewEnabledSet(bool isEnabled) => SetHidden(!isEnabled);

    private void OnTileLayerChanged(TileLayer layer)
    {
        if (App.IsEditMode)
            Refresh();
        else
            ShowLayerInPlay(layer);

        // Where the decorator is the only instance, showing the view must not bring back what the layer has just put away.
        if (_isHidden || layer == TileLayer.Decorator || _archetypeInstance.IsAlive())
            SetHidden(_isHidden);
    }

    private void ShowLayerInPlay(TileLayer layer)
    {
        if (!_decoratorInstance.IsAlive())
            return;

        _decoratorInstance.SetActive(layer == TileLayer.Decorator);
        if (layer == TileLayer.Archetype && !_archetypeLookInstance.IsAlive())
            CreateArchetypeLook();
        _archetypeLookInstance.OrNull()?.SetActive(layer == TileLayer.Archetype && !_isHidden);
    }

    private void Apply(Action update)
    {
        update();
        AssetUtility.SetDirty(Scene);
    }

    private void SetHidden(bool hidden)
    {
        _isHidden = hidden;
        (_archetypeInstance.OrNull() ?? _decoratorInstance.OrNull())?.SetActive(!hidden);
        _archetypeLookInstance.OrNull()?.SetActive(!hidden && _tileModel?.TileLayer == TileLayer.Archetype);
    }
}
