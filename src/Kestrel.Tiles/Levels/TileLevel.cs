using Kestrel.Engine.Navigation;

namespace TileEditor3D.Levels;

/// <summary>
/// A piece of the world, read from a ".level.yaml" file. It knows its own place: everything in it is in world coordinates.
/// A <see cref="LevelView"/> brings it into a scene.
/// </summary>
public sealed class TileLevel : DataAsset
{
    private GroundShape? _shape;

    /// <summary>One tile for each character of the map. The region is at the world's origin.</summary>
    public TileRegionModel Region { get; internal set; } = null!;

    public TileColliderModel Colliders { get; internal set; } = null!;

    public WalkableGround WalkableGround { get; internal set; } = null!;

    /// <summary>The squares that are streamed, the scenery around the map included.</summary>
    public IReadOnlyList<LevelChunk> Chunks { get; internal set; } = [];

    /// <summary>What is underfoot, by the cell that a walker's feet round to once lowered by half a unit.</summary>
    public IEnumerable<(Vector3Int Cell, SurfaceModel Surface)> Surfaces =>
        from cell in Map.Cells
        where cell.IsInPlay && cell.Kind.SurfaceModel is not null
        from below in Enumerable.Range(0, cell.IsRamp ? 2 : 1)
        select (cell.TileCell + Vector3Int.Down * below, cell.Kind.SurfaceModel!);

    /// <summary>The south-west cell of the map as it was written, and how many cells it has along x and z.</summary>
    public (Vector2Int Min, Vector2Int Size) Extent => Map.Written;

    internal LevelMap Map { get; set; } = null!;

    /// <summary>Colours of the kit, and what this level has in their place.</summary>
    internal Dictionary<Color, Color> Recolouring { get; set; } = [];

    internal GroundShape Shape => _shape ??= new GroundShape(Map);

    /// <summary>The tile in a column of the world, if the map reaches there.</summary>
    public TileModel? TileAt(int x, int z) =>
        Map.Contains(new Vector2Int(x, z)) ? Region.GetTile(Map[new Vector2Int(x, z)].TileCell) : null;

    internal Color Recolour(Color color) => Recolouring.GetValueOrDefault(color, color);
}
