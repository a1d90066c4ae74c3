/*
 * Keeps a list of ghost tiles as children of one object, and a handle for each in a dictionary. A
 * tile's LocalPosition counts from PreviewOrigin, which Place scales by the tile size and sets
 * into the region's position and rotation. The handles hold copies of that state, so changes to it
 * end in UpdateHandles, which also creates missing handles. CreatePreview makes the manager,
 * AddTilePreview fills it and ClearPreviewTiles empties it.
 */
using Kestrel;
using TileEditor3D.Utility;

namespace TileEditor3D;

/// <summary>A group of ghost tiles, each in a green or red box, that a tool moves over a region before placing them.</summary>
public partial class Tile3DPreviewManager : Behaviour
{
    private readonly List<Tile3DPreviewTile> _previewTiles = [];
    private readonly Dictionary<Tile3DPreviewTile, Tile3DPreviewHandle> _previewHandles = [];
    private Vector3Int _previewOrigin;
    private Vector3 _regionOrigin;
    private Quaternion _regionRotation = Quaternion.Identity;
    private bool _isPlacementValid = true;
    private TileLayer _currentVisibleLayer = TileLayer.Archetype;
    private bool _isVisible = true;
    private Vector3 _tileSize = Vector3.One;

    public IReadOnlyList<Tile3DPreviewTile> AllPreviews => _previewTiles;

    public Vector3Int PreviewOrigin
    {
        get => _previewOrigin;
        set
        {
            _previewOrigin = value;
            Place();
        }
    }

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

    public bool IsPlacementValid
    {
        get => _isPlacementValid;
        set
        {
            _isPlacementValid = value;
            // There is no test for a change, so setting the same value again still reaches tiles
            // added since.
            _previewTiles.ForEach(tile => tile.IsValid = value);
            UpdateHandles();
        }
    }

    public TileLayer CurrentVisibleLayer
    {
        get => _currentVisibleLayer;
        set
        {
            // Refreshing the layer destroys and recreates each tile's instance, so an unchanged
            // value is passed over.
            if (Change.Set(ref _currentVisibleLayer, value))
                _previewTiles.ForEach(tile => tile.RefreshVisibleLayer(value));
        }
    }

    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            if (!Change.Set(ref _isVisible, value))
                return;

            _previewTiles.ForEach(tile => tile.ToggleShowPreview(value));
            RefreshPreviews();
        }
    }

    public Vector3 TileSize
    {
        get => _tileSize;
        set
        {
            if (_tileSize.IsCloseTo(value))
                return;

            _tileSize = value;
            UpdateHandles();
        }
    }

    public static Tile3DPreviewManager CreatePreview(Vector3 tileSize, Vector3 regionPosition, Quaternion regionRotation)
    {
        var manager = ToolScene.CreateObject(nameof(Tile3DPreviewManager)).AddComponent<Tile3DPreviewManager>();
        // The size goes first, because its setter updates handles only, while the next two run
        // Place, which multiplies by the size.
        manager.TileSize = tileSize;
        manager.RegionOrigin = regionPosition;
        manager.RegionRotation = regionRotation;
        return manager;
    }

    public Tile3DPreviewTile AddTilePreview(
        TileArchetype? archetype,
        TileDecorator? decorator,
        Vector3Int localPosition = default,
        TileFlipStatus archetypeFlip = default,
        TileFlipStatus decoratorFlip = default,
        TileOrientation archetypeOrientation = default,
        TileOrientation decoratorOrientation = default)
    {
        var tile = ToolScene.CreateObject(nameof(Tile3DPreviewTile)).AddComponent<Tile3DPreviewTile>();
        tile.Transform.SetParent(Transform, keepWorldPose: false);
        tile.Archetype = archetype;
        tile.Decorator = decorator;
        tile.LocalPosition = localPosition;
        tile.LocalArchetypeOrientation = archetypeOrientation;
        tile.LocalDecoratorOrientation = decoratorOrientation;
        // The flips come last, because this call also refreshes position, orientation and
        // mirroring from the values set above.
        tile.InitialiseFlipStatus(archetypeFlip, decoratorFlip);
        _previewTiles.Add(tile);
        UpdateHandle(tile);
        return tile;
    }

    /// <summary>
    /// The tile's position in its region becomes its offset from PreviewOrigin, so the ghost stands
    /// on the tile's own cell only while that origin is (0, 0, 0).
    /// </summary>
    public Tile3DPreviewTile AddTilePreview(TileModel tile) => AddTilePreview(
        tile, tile.Position, tile.ArchetypeFlipStatus, tile.DecoratorFlipStatus, tile.ArchetypeOrientation, tile.DecoratorOrientation);

    public Tile3DPreviewTile AddTilePreview(
        TileModel tile,
        Vector3Int localPosition,
        TileFlipStatus archetypeFlip,
        TileFlipStatus decoratorFlip,
        TileOrientation archetypeOrientation,
        TileOrientation decoratorOrientation) => AddTilePreview(
        tile.Archetype, tile.Decorator, localPosition, archetypeFlip, decoratorFlip, archetypeOrientation, decoratorOrientation);

    /// <summary>
    /// Flip and orientation go to the decorator's settings as well, so a decorator assigned later
    /// starts out in line with the archetype.
    /// </summary>
    public Tile3DPreviewTile AddTilePreview(
        TileArchetype archetype,
        Vector3Int localPosition = default,
        TileFlipStatus flip = default,
        TileOrientation orientation = default) =>
        AddTilePreview(archetype, null, localPosition, flip, flip, orientation, orientation);

    public Tile3DPreviewTile AddTilePreview(
        TileDecorator decorator,
        Vector3Int localPosition = default,
        TileFlipStatus flip = default,
        TileOrientation orientation = default) =>
        AddTilePreview(null, decorator, localPosition, flip, flip, orientation, orientation);

    /// <summary>Rebuilds every ghost for the visible layer.</summary>
    public void RefreshPreviews()
    {
        foreach (var tile in _previewTiles)
        {
            // The layer comes first, because it makes the new instances that RefreshPreview then
            // turns and mirrors.
            tile.RefreshVisibleLayer(_currentVisibleLayer);
            tile.RefreshPreview();
        }
    }

    public void DrawHandles()
    {
        foreach (var handle in _previewHandles.Values)
            handle.DrawHandle();
    }

    public void ToggleHandleVellumStatus(bool use)
    {
        foreach (var handle in _previewHandles.Values)
            handle.UseVellum = use;
    }

    public void GeneratePreviewHandles(bool useVellum)
    {
        ClearPreviewHandles();
        UpdateHandles();
        // UpdateHandles has just made a handle for each tile with vellum on, so the wanted value
        // must be set after it.
        ToggleHandleVellumStatus(useVellum);
    }

    public void ClearPreviewHandles()
    {
        foreach (var handle in _previewHandles.Values)
            SceneObjectHelper.SafeDestroy(handle.SceneObject);
        // Destroyed handles must leave the dictionary, or DrawHandles would still go through them.
        // The tiles stay, and the next UpdateHandles gives them new handles.
        _previewHandles.Clear();
    }

    public void ClearPreviewTiles()
    {
        ClearPreviewHandles();
        foreach (var tile in _previewTiles)
            SceneObjectHelper.SafeDestroy(tile.SceneObject);
        _previewTiles.Clear();
    }

    // The handles are not children of the manager, and would outlive it.
    protected override void OnDestroy() => ClearPreviewHandles();

    private void Place()
    {
        // With a tile size of (2, 1, 2) and the origin at cell (3, 0, 1), the offset is (6, 0, 2)
        // before the region's rotation and position are applied.
        Transform.SetPositionAndRotation(_regionOrigin + _regionRotation * (_tileSize * _previewOrigin), _regionRotation);
        // The tiles follow the region through their parent. Their orientations are set on the
        // instances below them, so this reset does not undo those.
        _previewTiles.ForEach(tile => tile.Transform.LocalRotation = Quaternion.Identity);
        UpdateHandles();
    }

    private void UpdateHandles() => _previewTiles.ForEach(UpdateHandle);

    private void UpdateHandle(Tile3DPreviewTile tile)
    {
        if (_previewHandles.GetValueOrDefault(tile).OrNull() is not { } handle)
        {
            handle = Tile3DHandle.CreateHandle<Tile3DPreviewHandle>(Layers.Default, isClearableByWindow: false, useVellum: true);
            _previewHandles[tile] = handle;
        }

        handle.Size = _tileSize;
        // This is in cells, not world units: origin (3, 0, 1) and a tile at (1, 0, 0) give (4, 0,
        // 1). The handle gets the tile size and the region's pose separately.
        handle.Position = _previewOrigin + tile.LocalPosition;
        handle.RegionOrigin = _regionOrigin;
        handle.RegionRotation = _regionRotation;
        handle.IsValid = tile.IsValid;
    }
}
