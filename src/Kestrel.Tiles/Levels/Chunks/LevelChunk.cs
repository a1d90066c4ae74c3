using Kestrel.Engine.Rendering;

namespace TileEditor3D.Levels;

/// <summary>A square of a level that is shown and taken away as one: its ground, water, decks, steps and props.</summary>
public sealed class LevelChunk
{
    public const int Width = 8;

    // How far above and below its ground somebody can be and still be in the chunk.
    private const float VerticalReach = 8;

    private readonly TileLevel _level;
    private readonly LevelCell[] _cells;
    private (Mesh Ground, Mesh[] Waters)? _meshes;

    private LevelChunk(TileLevel level, Vector2Int index, LevelCell[] cells)
    {
        _level = level;
        _cells = cells;
        Index = index;

        var corner = GridOrigin + new Vector3(index.X, 0, index.Y) * Width;
        Bounds = Bounds.FromCorners(
            corner.WithY(cells.Min(cell => cell.Top) - VerticalReach),
            corner + new Vector3(Width, cells.Max(cell => cell.Top) + VerticalReach, Width));

        var root = SceneObject.CreateDormant($"Chunk_{index.X}_{index.Y}");
        root.AddComponent<LevelChunkView>(view => view.Show(level, index));
        Template = Template.Of(root);
    }

    /// <summary>The corner of chunk (0, 0). Tiles are centred on whole numbers, so chunks begin half a unit before them.</summary>
    public static Vector3 GridOrigin => new(-0.5f, 0, -0.5f);

    /// <summary>Its place in the world's grid of chunks, along x and z.</summary>
    public Vector2Int Index { get; }

    public Bounds Bounds { get; }

    /// <summary>Instantiating this, at the world's origin, shows the chunk. It can be loaded by its address.</summary>
    public Template Template { get; }

    /// <summary>False for a chunk that is all scenery.</summary>
    public bool HasTiles => _cells.Any(cell => cell.IsInPlay);

    internal static List<LevelChunk> CutUp(TileLevel level) =>
    [
        .. level.Map.Cells
            .GroupBy(cell => Vector2Int.Floor((Vector2)cell.Place / Width))
            .Select(cells => new LevelChunk(level, cells.Key, [.. cells])),
    ];

    internal void Build(Transform parent)
    {
        var (ground, waters) = _meshes ??= new GroundMesher(_level).Build(_cells);
        Show(ground, parent, castsShadow: true);
        foreach (var water in waters)
            Show(water, parent, castsShadow: false);

        foreach (var cell in _cells)
        {
            if (cell.IsInPlay && cell.Kind.Template is not null)
                ShowTile(cell, parent);
            foreach (var prop in PropPlacement.In(cell))
                prop.Instantiate(parent, isReachable: cell.IsInPlay && cell.IsWalkable);
        }
    }

    private static void Show(Mesh mesh, Transform parent, bool castsShadow)
    {
        var sceneObject = SceneObject.CreateDormant(mesh.Name);
        sceneObject.IsStatic = true;
        sceneObject.AddComponent<MeshRenderer>(renderer => (renderer.Mesh, renderer.CastsShadow) = (mesh, castsShadow));
        sceneObject.Transform.SetParent(parent, keepWorldPose: false);
    }

    private void ShowTile(LevelCell cell, Transform parent)
    {
        var view = TileView.Create(_level.Region.GetTile(cell.TileCell)!, parent).Transform;
        if (cell.IsRamp)
        {
            // A template for ramps rises through its whole cell, and is squashed to fit a gentler one.
            view.LocalScale = new Vector3(1, cell.Slope.Length(), 1);
            view.LocalPosition = view.LocalPosition.WithY(cell.Top);
        }

        foreach (var outward in Compass.Directions.Where(outward => _level.Map[cell.Place + outward].Kind.IsWater))
            cell.Kind.Railing?.Instantiate(view.Position, Compass.OrientationOf(outward).ToRotation(), parent);
    }
}
