/*
 * Gathers copies of tiles into an asset, with their cells counted from the first tile. AddTile
 * does the work: it fixes the origin, turns away a cell that is already taken, puts the copy in
 * both the stored list and the unstored lookup, and then raises OnTileAdded.
 */
using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>Copies of some tiles, placed relative to the first, for pasting elsewhere.</summary>
public class TileCollectionModel : DataAsset, ITileDisplayable
{
    [Stored] private Vector3 _tileSize = Vector3.One;
    [Stored] private List<TileModel> _tiles = [];
    [Stored] private Sprite? _thumbnail;

    private readonly Dictionary<Vector3Int, TileModel> _localPositionToTile = [];

    /// <summary>Carries the tile that was copied, not the copy.</summary>
    public event Action<TileModel>? OnTileAdded;
    public event Action<Vector3>? OnTileSizeChanged;

    public Sprite? Thumbnail
    {
        get => _thumbnail;
        set => _thumbnail = value;
    }

    public List<TileModel> Tiles => _tiles;

    public Vector3 TileSize
    {
        get => _tileSize;
        set => TileChange.SetTileSize(ref _tileSize, value, OnTileSizeChanged);
    }

    /// <summary>The cell that the first tile was copied from.</summary>
    public Vector3Int firstWorldspacePosition { get; set; }

    public bool AddTile(Vector3Int worldCell, TileModel tile, bool archetypeOnly)
    {
        var isFirst = _tiles.Count == 0;
        if (isFirst)
            firstWorldspacePosition = tile.Position;

        // With a first tile at (5, 0, 3), a tile given for world cell (7, 0, 3) is kept at (2, 0,
        // 0).
        var cell = isFirst ? Vector3Int.Zero : worldCell - firstWorldspacePosition;
        if (!isFirst && _localPositionToTile.ContainsKey(cell))
            return false;

        var copy = Instantiate(tile);
        copy.Name = $"{tile.Name}_C";
        copy.Position = cell;
        // Only the copy loses its decorator; the tile in the world keeps its own.
        if (archetypeOnly)
            copy.Decorator = null;

        _localPositionToTile[cell] = copy;
        _tiles.Add(copy);
        OnTileAdded?.Invoke(tile);
        return true;
    }
}
