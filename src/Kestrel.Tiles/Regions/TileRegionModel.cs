/*
 * Keeps tiles by cell in two forms: a stored list, from which everything can be rebuilt, and an
 * unstored map for quick lookup. AddTile and EraseTile change both and then raise their event,
 * while GetTile and OnEnable rebuild the map from the list. Load passes the listed tiles through
 * AddTile again, which renews their names and region links and tells listeners. The planar
 * properties and the edit plane are plain storage and raise no events.
 */
using Kestrel;

namespace TileEditor3D;

/// <summary>A grid of cells, placed in the world, and the tiles in them.</summary>
public class TileRegionModel : DataAsset
{
    [Stored] private Vector3 _tileSize = Vector3.One;
    [Stored] private List<TileModel> _tiles = [];
    [Stored] private Vector3 _position;
    [Stored] private Quaternion _rotation = Quaternion.Identity;
    [Stored] private Vector2Int _currentPlanarStartPos = TileEditor3DSettings.DefaultPlanarStartPos;
    [Stored] private Vector2Int _currentPlanarEndPos = TileEditor3DSettings.DefaultPlanarEndPos;
    [Stored] private Vector3Int _currentPlanePosition;
    [Stored] private bool _showPlanarResizeHandles = true;
    [Stored] private bool _usePlanarResizeGuide = true;
    [Stored] private EditPlane _currentEditPlane = TileEditor3DSettings.DefaultEditPlane;

    private readonly Dictionary<Vector3Int, TileModel> _positionToTile = [];

    public event Action<TileModel>? OnTileAdded;
    public event Action<TileModel>? OnTileRemoved;
    public event Action<Vector3>? OnPositionChanged;
    public event Action<Quaternion>? OnRotationChanged;
    public event Action<Vector3>? OnTileSizeChanged;

    public Vector3 Position
    {
        get => _position;
        set
        {
            if (!_position.IsCloseTo(value))
                Change.Set(ref _position, value, OnPositionChanged);
        }
    }

    public Quaternion Rotation
    {
        // All zeros is no rotation at all: it would wipe out every orientation multiplied by it.
        get => _rotation == default ? Quaternion.Identity : _rotation;
        set
        {
            // For unit quaternions the dot product is the cosine of half the angle between them,
            // so a turn of less than about 0.16 degrees is dropped.
            if (Quaternion.Dot(Rotation, value) <= 0.999999f)
                Change.Set(ref _rotation, value, OnRotationChanged);
        }
    }

    public Vector3 TileSize
    {
        get => _tileSize;
        set => TileChange.SetTileSize(ref _tileSize, value, OnTileSizeChanged);
    }

    public List<TileModel> Tiles
    {
        get => _tiles;
        set => _tiles = value;
    }

    public bool ShowPlanarResizeHandles
    {
        get => _showPlanarResizeHandles;
        set => _showPlanarResizeHandles = value;
    }

    public bool UsePlanarResizeGuide
    {
        get => _usePlanarResizeGuide;
        set => _usePlanarResizeGuide = value;
    }

    public EditPlane CurrentEditPlane
    {
        get => _currentEditPlane;
        set => _currentEditPlane = value;
    }

    public Vector2Int CurrentPlanarStartPos
    {
        get => _currentPlanarStartPos;
        set => _currentPlanarStartPos = value;
    }

    public Vector2Int CurrentPlanarEndPos
    {
        get => _currentPlanarEndPos;
        set => _currentPlanarEndPos = value;
    }

    public Vector3Int CurrentPlanePosition
    {
        get => _currentPlanePosition;
        set => _currentPlanePosition = value;
    }

    private IEnumerable<TileModel> PresentTiles => _tiles.Where(tile => tile.IsAlive());

    /// <summary>A new, empty region. Putting it in the file is up to the caller.</summary>
    public static TileRegionModel CreateTileRegion(string filePath) => Create<TileRegionModel>();

    /// <summary>
    /// Name "Cave" and index 2 give a file called "Cave 2.asset" in the default region folder.
    /// </summary>
    public static string GetFilePath(string name, int index) => $"{FilePath.kDefaultRegionLocation}/{name} {index}.asset";

    public bool AddTile(Vector3Int cell, TileModel? tile)
    {
        if (!tile.IsAlive())
        {
            Log.Error("Unable to add tile to region as provided model is null.", this);
            return false;
        }

        // The map decides whether a cell is free. On a clash the newcomer is turned away before
        // its name, region or position is touched.
        if (!_positionToTile.TryAdd(cell, tile))
        {
            Log.Error($"Tile \"{tile.Name}\" and Tile \"{_positionToTile[cell].Name}\"", this);
            return false;
        }

        // The tile is named, linked and placed before OnTileAdded, so listeners receive it
        // complete.
        tile.Name = $"Tile_{cell.X}_{cell.Y}_{cell.Z}";
        tile.Region = this;
        tile.Position = cell;
        _tiles.Add(tile);
        OnTileAdded?.Invoke(tile);
        return true;
    }

    public TileModel? GetTile(Vector3Int cell)
    {
        // Callers can change or replace the list through Tiles, and a differing count is the sign
        // that the map is stale. The map leaves out dead tiles, so while the list holds one, each
        // call rebuilds.
        if (_positionToTile.Count != _tiles.Count)
            RebuildMap();
        return _positionToTile.GetValueOrDefault(cell);
    }

    /// <summary>Takes a tile out of the region without destroying it.</summary>
    public bool EraseTile(Vector3Int cell)
    {
        if (GetTile(cell) is not { } tile)
            return false;

        // GetTile has just matched the map to the list, and removing from both keeps them matched.
        // The erased tile still carries its Region and Position.
        _positionToTile.Remove(cell);
        _tiles.Remove(tile);
        OnTileRemoved?.Invoke(tile);
        return true;
    }

    public void SetRegionVisibleLayer(TileLayer layer)
    {
        foreach (var tile in PresentTiles)
            tile.TileLayer = layer;
    }

    public void SetRegionModelsOnTiles()
    {
        foreach (var tile in PresentTiles)
            tile.Region = this;
    }

    /// <summary>Has listeners apply the position and the rotation again.</summary>
    public void InitialiseRegionTransform()
    {
        // Raised even when nothing has changed, which serves listeners that subscribed after the
        // values were set.
        OnPositionChanged?.Invoke(Position);
        OnRotationChanged?.Invoke(Rotation);
    }

    /// <summary>Adds every listed tile afresh at its own position.</summary>
    public void Load()
    {
        // AddTile appends to the list, so the loop needs a copy to walk over. Distinct keeps a
        // tile that is listed twice from clashing with itself.
        var listed = _tiles.Distinct().ToList();
        _tiles.Clear();
        _positionToTile.Clear();
        // A null entry gets a dummy cell, which is not used because AddTile rejects the tile
        // first. Rejected entries drop out of the list, and of two tiles on one cell the earlier
        // stays.
        foreach (var tile in listed)
            AddTile(tile?.Position ?? default, tile);
    }

    /// <summary>
    /// The map is not stored, so it has to be filled from the stored list.
    /// </summary>
    protected override void OnEnable() => RebuildMap();

    private void RebuildMap()
    {
        // Cells come from each tile's own Position. If two tiles share a cell, the later one in
        // the list takes the entry.
        _positionToTile.Clear();
        foreach (var tile in PresentTiles)
            _positionToTile[tile.Position] = tile;
    }
}
