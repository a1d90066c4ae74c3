using TileEditor3D.Levels;

namespace Kestrel.Chunks;

/// <summary>The grid of chunks that covers the world.</summary>
public sealed class ChunkCollectionModel : DataAsset
{
    [Stored] private List<ChunkModel> _chunks = [];
    [Stored] private Vector3 _origin;
    [Stored] private float _gridSizeInUnits = 8;
    [Stored] private Vector2Int _gridDimensions;

    public IReadOnlyList<ChunkModel> Chunks => _chunks;

    /// <summary>The levels that the grid was cut from.</summary>
    public IReadOnlyList<TileLevel> Levels { get; internal set; } = [];

    /// <summary>The corner of cell (0, 0).</summary>
    public Vector3 Origin => _origin;

    public float GridSizeInUnits => _gridSizeInUnits;
    public Vector2Int GridDimensions => _gridDimensions;

    /// <exception cref="InvalidOperationException">No chunk covers the cell, or two claim it.</exception>
    public ChunkModel GetChunk(int x, int y) => _chunks.Single(chunk => chunk.X == x && chunk.Y == y);

    /// <summary>Grids are cut from the levels when the content is read, never by hand.</summary>
    /// <exception cref="NotImplementedException">Always.</exception>
    public void AddChunk(int x, int y) => throw new NotImplementedException();

    /// <inheritdoc cref="AddChunk"/>
    public void DeleteAllChunks() => throw new NotImplementedException();

    /// <summary>The cell that holds a position, whatever its height.</summary>
    public Vector2Int CellAt(Vector3 position) =>
        Vector2Int.Floor(new Vector2(position.X - _origin.X, position.Z - _origin.Z) / _gridSizeInUnits);

    internal void Cover(List<ChunkModel> chunks, Vector3 origin, float gridSizeInUnits)
    {
        (_chunks, _origin, _gridSizeInUnits) = (chunks, origin, gridSizeInUnits);
        _gridDimensions = new Vector2Int(chunks.DistinctBy(chunk => chunk.X).Count(), chunks.DistinctBy(chunk => chunk.Y).Count());
    }
}
