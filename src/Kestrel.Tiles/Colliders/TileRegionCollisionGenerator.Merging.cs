/*
 * Turns a set of cells into few boxes. The cells are marked in a flat grid counted from the corner
 * of the bounds; zones take theirs first, one box per cell, and the remaining ones are grown
 * greedily from the first marked cell. Taking a cell unmarks it, which is what keeps boxes from
 * overlapping.
 */
namespace TileEditor3D;

public static partial class TileRegionCollisionGenerator
{
    /// <summary>
    /// Both ends are inclusive: clamping leaves a cell unchanged only if it was already inside.
    /// </summary>
    public static bool IsWithinBounds(Vector3Int cell, Vector3Int min, Vector3Int max) =>
        Vector3Int.Max(min, Vector3Int.Min(cell, max)) == cell;

    /// <summary>
    /// X runs fastest, then Y, then Z. With size (4, 3, 2), cell (1, 2, 1) has index 1 + 4 * (2 + 3
    /// * 1) = 21, and GetLocationForIndex turns 21 back into (1, 2, 1).
    /// </summary>
    public static int GetMapIndex(Vector3Int cell, Vector3Int size) => cell.X + size.X * (cell.Y + size.Y * cell.Z);

    public static Vector3Int GetLocationForIndex(int index, Vector3Int size) =>
        new(index % size.X, index / size.X % size.Y, index / (size.X * size.Y));

    /// <summary>
    /// With chunks of 8, cells 6 and 7 share chunk 0 while 8 starts chunk 1. Cells must not be
    /// negative, since division rounds towards zero; callers count from the bounds' corner.
    /// </summary>
    public static bool IsWithinChunkBoundary(int start, int end, int chunkSize) =>
        chunkSize == 0 || start / chunkSize == end / chunkSize;

    /// <summary>
    /// Covers world cells with boxes: first a box for each cell in a zone, whose start is relative to <paramref name="min"/>,
    /// then boxes grown from the rest.
    /// </summary>
    public static List<ColliderDimensions> MergeLocationsIntoColliderDimensions(
        IEnumerable<Vector3Int> locations,
        IEnumerable<ColliderDimensions> zones,
        Vector3Int min,
        Vector3Int max,
        int chunkSize,
        bool canSpreadInYAxis)
    {
        var uncovered = new UncoveredCells(max - min + Vector3Int.One);
        foreach (var location in locations)
            uncovered.Add(location - min);

        var boxes = new List<ColliderDimensions>();
        foreach (var zone in zones)
        {
            var first = Vector3Int.Max(zone.startPosition, Vector3Int.Zero);
            // The end is inclusive, so a zone of size 3 reaches four cells along that axis, before
            // clipping. A zone wholly outside the bounds ends up with a size of 0 and is skipped.
            var last = Vector3Int.Min(zone.startPosition + zone.size, max - min);
            var size = Vector3Int.Max(last - first + Vector3Int.One, Vector3Int.Zero);
            for (var index = 0; index < size.X * size.Y * size.Z; index++)
            {
                var cell = first + GetLocationForIndex(index, size);
                if (uncovered.TryTake(cell, Vector3Int.One))
                    boxes.Add(new ColliderDimensions(cell + min, Vector3Int.One, zone.specialString));
            }
        }

        while (uncovered.TryTakeFirst(out var start))
            boxes.Add(new ColliderDimensions(start + min, Grow(uncovered, start, chunkSize, canSpreadInYAxis)));
        return boxes;
    }

    /// <summary>
    /// Start is already taken. Each round tries to add one layer along x, y and z in turn, and an
    /// axis that fails once is not tried again. A flat area of 3 by 2 cells grows to (2, 1, 1), (2,
    /// 1, 2) and then (3, 1, 2). Chunks do not limit y.
    /// </summary>
    private static Vector3Int Grow(UncoveredCells uncovered, Vector3Int start, int chunkSize, bool canSpreadInYAxis)
    {
        var size = Vector3Int.One;
        var (growsX, growsY, growsZ) = (true, canSpreadInYAxis, true);
        while (growsX || growsY || growsZ)
        {
            growsX = growsX && IsWithinChunkBoundary(start.X, start.X + size.X, chunkSize)
                && uncovered.TryTake(start with { X = start.X + size.X }, size with { X = 1 });
            size.X += growsX ? 1 : 0;

            growsY = growsY && uncovered.TryTake(start with { Y = start.Y + size.Y }, size with { Y = 1 });
            size.Y += growsY ? 1 : 0;

            growsZ = growsZ && IsWithinChunkBoundary(start.Z, start.Z + size.Z, chunkSize)
                && uncovered.TryTake(start with { Z = start.Z + size.Z }, size with { Z = 1 });
            size.Z += growsZ ? 1 : 0;
        }

        return size;
    }

    /// <summary>The cells that still need a box, counted from the corner of the bounds.</summary>
    private sealed class UncoveredCells(Vector3Int bounds)
    {
        private readonly bool[] _cells = new bool[bounds.X * bounds.Y * bounds.Z];
        private int _scanned;

        public void Add(Vector3Int cell) => _cells[GetMapIndex(cell, bounds)] = true;

        public bool TryTakeFirst(out Vector3Int cell)
        {
            // Cells are only unmarked once searching begins, so the search can resume where it
            // last succeeded. After a false result the index is -1, and another call would throw.
            _scanned = Array.IndexOf(_cells, true, _scanned);
            cell = GetLocationForIndex(_scanned, bounds);
            return _scanned >= 0 && TryTake(cell, Vector3Int.One);
        }

        /// <summary>Takes all cells of a box, or none if any of them is not to be had.</summary>
        public bool TryTake(Vector3Int start, Vector3Int size)
        {
            // Tests the box's exclusive end. Start itself must not be negative, which holds for
            // layers grown from a cell inside the bounds.
            if (!IsWithinBounds(start + size, Vector3Int.One, bounds))
                return false;

            var count = size.X * size.Y * size.Z;
            // All cells are checked before any is cleared, so a failed attempt leaves them for
            // other boxes.
            for (var index = 0; index < count; index++)
            {
                if (!_cells[GetMapIndex(start + GetLocationForIndex(index, size), bounds)])
                    return false;
            }

            for (var index = 0; index < count; index++)
                _cells[GetMapIndex(start + GetLocationForIndex(index, size), bounds)] = false;
            return true;
        }
    }
}
