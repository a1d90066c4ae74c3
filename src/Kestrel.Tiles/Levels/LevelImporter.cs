/*
 * Builds a level asset from its text: the legend turns the drawn map into cells, and everything
 * else is derived from those. Import checks the layout first, then makes the tile region, the
 * colliders from that region, the walkable ground, the chunks and the marks, and registers them as
 * sub-assets of the level. Tiles, walkable ground and marks come only from cells in play; the
 * surrounding scenery is left out of them.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Navigation;

namespace TileEditor3D.Levels;

/// <summary>Reads a level's maps into tiles, marks, walkable ground and chunks. Meshes wait until a chunk is first shown.</summary>
internal sealed class LevelImporter : Importer<TileLevel>
{
    private const int DefaultSurround = 16;

    public override string Extension => ".level.yaml";

    protected override TileLevel Import(ImportContext context)
    {
        var (node, reader) = (context.Node, context.Reader);
        // A new key has to be listed here as well as read, whether below or in ReadLegend.
        node.AllowOnly("kit", "origin", "open", "surround", "recolour", "dynamicZones", "legend", "map", "heights");
        var kit = reader.Read<TileKit>(node.Require("kit"));
        var origin = reader.Read(node, "origin", Vector3Int.Zero);
        var open = reader.Read(node, "open", Sides.None);
        var drawn = new LevelMapReader(node.Require("map"), node["heights"], ReadLegend(context, kit), origin).Read();
        // This runs before the level is created, so a misaligned map stops the import with nothing
        // half built.
        CheckChunkAlignment(node, origin, open, drawn);

        var level = context.Create<TileLevel>();
        // A negative surround counts as none.
        level.Map = new LevelMap(drawn, open, Math.Max(0, reader.Read(node, "surround", DefaultSurround)));
        level.Recolouring = reader.Read<Dictionary<Color, Color>>(node, "recolour", []);
        level.Region = context.AddSubAsset("Region", CreateRegion(level.Map, kit, open));
        level.Colliders = context.AddSubAsset("Colliders", TileColliderModel.Create(kit.Settings, level.Region));
        level.Colliders.DynamicZones.AddRange(reader.Read<List<Bounds>>(node, "dynamicZones", []));
        level.WalkableGround = context.AddSubAsset("WalkableGround", CreateWalkableGround(level.Map));
        // CutUp is handed the level itself, so the map and the recolouring are set before it is
        // called.
        level.Chunks = LevelChunk.CutUp(level);
        foreach (var chunk in level.Chunks)
            context.AddSubAsset(chunk.Template.Name, chunk.Template);
        foreach (var cell in level.Map.Cells.Where(cell => cell is { IsInPlay: true, Entry.Mark: not null }))
            context.CreateSubAsset<LevelMark>(cell.Entry.Mark!).Position = ((Vector2)cell.Place).OnGround(cell.Top);
        return level;
    }

    private static Dictionary<char, LegendEntry> ReadLegend(ImportContext context, TileKit kit)
    {
        var legend = new Dictionary<char, LegendEntry>();
        var own = context.Reader.Read<Dictionary<string, LegendEntry>>(context.Node, "legend", []);
        // The level's own entries come second and replace the kit's for the same character. The
        // pattern takes exactly one UTF-16 unit, so an empty key is refused, and so is a symbol
        // that needs a surrogate pair.
        foreach (var (symbol, entry) in kit.Legend.Concat(own))
            legend[symbol is [var only] ? only : throw context.Node.Error($"The legend's '{symbol}' is not one character.")] = entry;
        return legend;
    }

    /// <summary>
    /// With the origin on a chunk's corner, the west and south edges are aligned already; only the
    /// east and north ones depend on the map's size, and they matter only when open. The defaults
    /// for origin and open pass every test, so Require is reached only when its key was written.
    /// </summary>
    private static void CheckChunkAlignment(ContentNode node, Vector3Int origin, Sides open, LevelCell[,] drawn)
    {
        const int Width = LevelChunk.Width;
        if (origin.X % Width != 0 || origin.Z % Width != 0)
            throw node.Require("origin").Error($"A level starts on a chunk's corner: x and z must be multiples of {Width}.");
        if (open.HasFlag(Sides.East) && drawn.GetLength(0) % Width != 0)
            throw node.Require("open").Error($"To be open to the east, the map must be a multiple of {Width} wide.");
        if (open.HasFlag(Sides.North) && drawn.GetLength(1) % Width != 0)
            throw node.Require("open").Error($"To be open to the north, the map must have a multiple of {Width} rows.");
    }

    private static TileRegionModel CreateRegion(LevelMap map, TileKit kit, Sides open)
    {
        var region = DataAsset.Create<TileRegionModel>();
        foreach (var cell in map.Cells.Where(cell => cell.IsInPlay))
        {
            var tile = DataAsset.Create<TileModel>(tile =>
            {
                tile.Archetype = cell.IsWalkable ? kit.Walkable : kit.Blocked;
                tile.Decorator = cell.Kind;
                // Slope points uphill, so (0.5, 0) normalizes to (1, 0) and the tile faces east.
                // Level cells have no direction to normalize and use the kind's own orientation.
                tile.ArchetypeOrientation =
                    cell.IsRamp ? Compass.OrientationOf(Vector2Int.Round(cell.Slope.Normalized)) : cell.Kind.Orientation;
            });
            foreach (var outward in Compass.Directions)
            {
                // An exit needs a walkable cell at the map's edge and an open side there. A corner
                // cell between two open sides gets two markers.
                if (cell.IsWalkable && !map.Contains(cell.Place + outward) && open.HasFlag(Compass.SideOf(outward)))
                    tile.AddExitMarker(new TileModel.ExitMarkerData(new Vector3Int(outward.X, 0, outward.Y)));
            }

            // TileCell rounds the height to a layer: a Top of 0.5 gives 0, and 1 or 1.5 gives 1.
            region.AddTile(cell.TileCell, tile);
        }

        return region;
    }

    private static WalkableGround CreateWalkableGround(LevelMap map)
    {
        var ground = DataAsset.Create<WalkableGround>();
        // Water and solid cells add no triangles and so leave holes in the ground.
        foreach (var cell in map.Cells.Where(cell => cell is { IsInPlay: true, IsWalkable: true }))
        {
            Vector3 Corner(float x, float z) => (cell.Place + new Vector2(x, z)).OnGround(cell.TopAt(cell.Place + new Vector2(x, z)));

            // Both triangles share one diagonal and wind the same way. Their corners lie on the
            // plain grid, not on the drawn outlines, and take their height from TopAt, so a deck
            // is walked on at its own top and not at the water's.
            ground.AddTriangle(Corner(-0.5f, -0.5f), Corner(-0.5f, 0.5f), Corner(0.5f, 0.5f));
            ground.AddTriangle(Corner(-0.5f, -0.5f), Corner(0.5f, 0.5f), Corner(0.5f, -0.5f));
            foreach (var solid in PropPlacement.In(cell).SelectMany(prop => prop.Solids()))
                ground.AddSolid(solid);
        }

        return ground;
    }
}
