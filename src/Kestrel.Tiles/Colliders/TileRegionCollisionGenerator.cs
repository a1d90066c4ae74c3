/*
 * Works in whole cells until the last step. GenerateCollidersWithClearance finds the bounds,
 * collects wall cells and the cells of tiles that ask for a box of their own, merges full and
 * half-height cells separately, and turns the results into scene objects. Minimum and maximum are
 * both inclusive, and grid indices are relative to the minimum.
 */
using Kestrel.Engine.Physics;

namespace TileEditor3D;

/// <summary>
/// Encloses the walkable space of some tiles in boxes. Everything but the tiles and their headroom is solid; the solid cells
/// that face open space are kept, less those beside exits, and merged into as few boxes as a greedy pass finds.
/// </summary>
public static partial class TileRegionCollisionGenerator
{
    /// <summary>
    /// The order matters: PerpendicularExitDirIndices refers to these entries by index.
    /// </summary>
    public static readonly Vector3Int[] PossibleExitDirections =
        [Vector3Int.Right, Vector3Int.Left, Vector3Int.Forward, Vector3Int.Back];

    /// <summary>
    /// Each pair joins an x direction with a z direction, so (0, 3) means Right and Back.
    /// </summary>
    public static readonly (int First, int Second)[] PerpendicularExitDirIndices = [(0, 3), (0, 2), (1, 3), (1, 2)];

    private static readonly Vector3Int[] Faces = [.. PossibleExitDirections, Vector3Int.Up, Vector3Int.Down];

    public static List<BoxCollider> GenerateCollidersWithClearance(
        IReadOnlyList<TileColliderData> tiles,
        IEnumerable<Bounds> dynamicZones,
        Transform parent,
        Vector3 tileSize,
        int clearance,
        int colliderLayer,
        int chunkSize)
    {
        var (min, max) = BoundsAround(tiles, clearance);
        // Made into a list because both merges below go through the zones.
        var zones = dynamicZones.Select(zone => ToCells(zone, tileSize, min)).ToList();
        // Single-tile boxes are added after exits have been cut out of the walls, so an exit does
        // not remove them. A cell found in both sources still gets one box, since merging only
        // marks it.
        var fullCells = FindWallCells(tiles, clearance, min, max)
            .Concat(CellsOf(tiles, archetype => archetype.UsesSingleTileBoxCollider));
        var halfCells = CellsOf(tiles, archetype => archetype.UsesSingleTileHalfBoxCollider);

        var full = MergeLocationsIntoColliderDimensions(fullCells, zones, min, max, chunkSize, canSpreadInYAxis: true);
        // Half boxes must not grow upwards: two stacked cells would become one box of height 1,
        // filling the lower cell and leaving the upper one empty.
        var half = MergeLocationsIntoColliderDimensions(halfCells, zones, min, max, chunkSize, canSpreadInYAxis: false);
        return
        [
            .. AddCollidersToLocation(full, parent, tileSize, colliderLayer, halfSizeTiles: false),
            .. AddCollidersToLocation(half, parent, tileSize, colliderLayer, halfSizeTiles: true),
        ];
    }

    /// <summary>Makes an object for each box. A cell is centred on its coordinates; a half-size box fills its lower half.</summary>
    public static List<BoxCollider> AddCollidersToLocation(
        IEnumerable<ColliderDimensions> boxes, Transform parent, Vector3 tileSize, int colliderLayer, bool halfSizeTiles)
    {
        var colliders = new List<BoxCollider>();
        foreach (var box in boxes)
        {
            var size = box.size * new Vector3(1, halfSizeTiles ? 0.5f : 1, 1);
            var centre = box.startPosition + size / 2;
            var sceneObject = SceneObject.CreateDormant($"{box.specialString}Collider_{centre.X}_{centre.Y}_{centre.Z}");
            sceneObject.Layer = colliderLayer;
            sceneObject.IsStatic = true;
            // Moves from corner-based to centred cells. With tiles of size 1, a full box at (2, 0,
            // 3) has centre (2.5, 0.5, 3.5) and is placed at (2, 0, 3); a half box there is placed
            // at y = -0.25 and spans -0.5 to 0. TileColliderController finds single boxes by this
            // position.
            sceneObject.Transform.LocalPosition = tileSize * centre - tileSize / 2;
            colliders.Add(sceneObject.AddComponent<BoxCollider>(collider => collider.Size = tileSize * size));
            sceneObject.AddComponent<TileRegionColliderDisplay>();
            sceneObject.Transform.SetParent(parent, keepWorldPose: false);
        }

        return colliders;
    }

    private static IEnumerable<Vector3Int> CellsOf(IEnumerable<TileColliderData> tiles, Func<TileArchetype, bool> matches) =>
        tiles.Where(tile => tile.model.Archetype.IsAlive() && matches(tile.model.Archetype)).Select(tile => tile.worldPosition);

    private static (Vector3Int Min, Vector3Int Max) BoundsAround(IReadOnlyList<TileColliderData> tiles, int clearance)
    {
        // Without tiles, a single zero cell stands in, as Aggregate throws on an empty sequence.
        var cells = tiles.Select(tile => tile.worldPosition).DefaultIfEmpty().ToList();
        var min = cells.Aggregate(Vector3Int.Min) - Vector3Int.One;
        // Leaves room for the headroom and a ceiling cell. One tile at the origin with clearance 2
        // gives (-1, -1, -1) to (1, 3, 1).
        var max = cells.Aggregate(Vector3Int.Max) + new Vector3Int(1, clearance + 1, 1);
        var span = max - min;
        Log.Info($"Min {min} Max {max} Tiles {span.X * span.Y * span.Z}");
        return (min, max);
    }

    private static ColliderDimensions ToCells(Bounds zone, Vector3 tileSize, Vector3Int min)
    {
        // Rounds outwards, so a zone from 0.5 to 2.5 with tiles of size 1 runs from cell 0 to cell
        // 3.
        var (first, last) = (Vector3Int.Floor(zone.Min / tileSize), Vector3Int.Ceil(zone.Max / tileSize));
        var cells = new ColliderDimensions(first - min, last - first, $"SPECIAL_{zone.Center.ToText()}___");
        Log.Info($"Zone added: startPosition: {cells.startPosition} | size: {cells.size} | minPosition: {first} | maxPosition: {last}");
        return cells;
    }

    /// <summary>
    /// Open cells are all marked before any neighbour is tested; otherwise a wall could land inside
    /// a tile that comes later. One walkable tile with clearance 2 opens 3 cells and gets 14 walls:
    /// 12 at the sides, one above and one below.
    /// </summary>
    private static HashSet<Vector3Int> FindWallCells(IReadOnlyList<TileColliderData> tiles, int clearance, Vector3Int min, Vector3Int max)
    {
        var size = max - min + Vector3Int.One;
        var isOpen = new bool[size.X * size.Y * size.Z];
        foreach (var tile in tiles)
        {
            foreach (var cell in OpenColumn(tile, clearance))
                isOpen[GetMapIndex(cell - min, size)] = true;
        }

        // The bounds leave a margin of one cell, so every neighbour of an open cell is inside them.
        var walls = new HashSet<Vector3Int>();
        foreach (var cell in tiles.SelectMany(tile => OpenColumn(tile, clearance)))
        {
            foreach (var face in Faces)
            {
                if (!isOpen[GetMapIndex(cell + face - min, size)])
                    walls.Add(cell + face);
            }
        }

        // Clears the exit's cell and its headroom, but not the floor below. This works on the
        // combined set, so a wall that another tile also borders goes too.
        foreach (var tile in tiles.Where(tile => tile.model.ExitMarkers.Count > 0))
            walls.ExceptWith(ExitOffsets(tile.model).SelectMany(offset => Column(tile.worldPosition + offset, clearance)));
        return walls;
    }

    private static IEnumerable<Vector3Int> ExitOffsets(TileModel tile)
    {
        foreach (var marker in tile.ExitMarkers)
            yield return marker.ExitDirection;

        // Exits on two adjoining sides open the diagonal cell as well, where a neighbour's wall
        // could otherwise leave a pillar in the corner.
        foreach (var (first, second) in PerpendicularExitDirIndices)
        {
            var (alongX, alongZ) = (PossibleExitDirections[first], PossibleExitDirections[second]);
            if (tile.HasExitMarker(new(alongX)) && tile.HasExitMarker(new(alongZ)))
                yield return alongX + alongZ;
        }
    }

    /// <summary>
    /// An unwalkable tile, or one whose archetype is missing, opens its own cell and no headroom.
    /// </summary>
    private static IEnumerable<Vector3Int> OpenColumn(TileColliderData tile, int clearance) =>
        Column(tile.worldPosition, tile.model.Archetype.OrNull() is { Unwalkable: false } ? clearance : 0);

    /// <summary>
    /// Includes the starting cell, so 2 cells above yields 3 cells.
    /// </summary>
    private static IEnumerable<Vector3Int> Column(Vector3Int cell, int cellsAbove)
    {
        for (var height = 0; height <= cellsAbove; height++)
            yield return cell + Vector3Int.Up * height;
    }

    /// <summary>A box of cells. The special text goes in front of its collider's name.</summary>
    public readonly record struct ColliderDimensions(Vector3Int startPosition, Vector3Int size, string specialString = "");
}
