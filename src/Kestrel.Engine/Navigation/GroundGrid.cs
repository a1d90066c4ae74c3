namespace Kestrel.Engine.Navigation;

/// <summary>
/// The walkable ground of the whole world as a grid of cells. A page is worked out when a query first reaches it and
/// dropped when a source on it comes or goes, so streaming a level in costs nothing until somebody walks there.
/// </summary>
internal sealed class GroundGrid
{
    private readonly List<GroundSource> _sources = [];
    private readonly Dictionary<(int X, int Z), GroundPage> _pages = [];
    private GroundPage? _lastPage;
    private (Vector3 Min, Vector3 Max)? _extent;

    public void Add(GroundSource source)
    {
        _sources.Add(source);
        DropPagesUnder(source);
    }

    public void Remove(GroundSource source)
    {
        _sources.Remove(source);
        DropPagesUnder(source);
    }

    /// <summary>The cell one step along x or z, if a walker can get onto it.</summary>
    public GroundCell Neighbour(GroundCell from, int stepX, int stepZ)
    {
        var page = PageAt(from.X + stepX, from.Z + stepZ, out var index);
        for (; index < page.Heights.Length; index += GroundPage.Area)
        {
            if (MathF.Abs(page.Heights[index] - from.Height) <= NavigationMesh.StepHeight)
                return new GroundCell(page, index);
        }

        return default;
    }

    /// <summary>The cell nearest to a point, no farther than a distance in all and another along x or z.</summary>
    public GroundCell Nearest(Vector3 point, float maxDistance, float maxSideways)
    {
        var (min, max) = _extent ??= MeasureExtent();
        if (!(min.X <= max.X) || !(maxSideways >= 0) || !float.IsFinite(point.LengthSquared()))
            return default;

        maxSideways = MathF.Min(maxSideways, Vector3.Max(point - min, max - point).Length());
        var nearest = default(GroundCell);
        var nearestSquared = maxDistance * maxDistance;
        for (var reach = GroundCell.Size; ; reach *= 2)
        {
            var around = new Vector3(MathF.Min(reach, maxSideways));
            Scan(point, Vector3.Max(point - around, min), Vector3.Min(point + around, max), ref nearest, ref nearestSquared);
            if (reach >= maxSideways || reach * reach >= nearestSquared)
                return nearest;
        }
    }

    /// <summary>
    /// Follows the ground in a straight line seen from above. Returns false when an edge stops it; either way
    /// <paramref name="cell"/> and <paramref name="reached"/> say where it ended.
    /// </summary>
    public bool Walk(ref GroundCell cell, Vector3 start, Vector3 end, out Vector3 reached)
    {
        var line = end - start;
        var (endX, endZ) = (GroundCell.Containing(end.X), GroundCell.Containing(end.Z));
        while (cell.X != endX || cell.Z != endZ)
        {
            var (stepX, stepZ) = (endX.CompareTo(cell.X), endZ.CompareTo(cell.Z));
            var leavesX = stepX == 0 ? float.PositiveInfinity : ((cell.X + Math.Max(stepX, 0)) * GroundCell.Size - start.X) / line.X;
            var leavesZ = stepZ == 0 ? float.PositiveInfinity : ((cell.Z + Math.Max(stepZ, 0)) * GroundCell.Size - start.Z) / line.Z;
            var next = stepZ == 0 || leavesX < leavesZ ? Neighbour(cell, stepX, 0) : Neighbour(cell, 0, stepZ);
            if (!next.Exists)
            {
                reached = cell.Clamp(start + line * Math.Clamp(float.MinNumber(leavesX, leavesZ), 0, 1));
                return false;
            }

            cell = next;
        }

        reached = end.WithY(cell.Height);
        return true;
    }

    private (Vector3 Min, Vector3 Max) MeasureExtent()
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var source in _sources)
            (min, max) = (Vector3.Min(min, source.Min), Vector3.Max(max, source.Max));
        return (min, max);
    }

    private void Scan(Vector3 point, Vector3 min, Vector3 max, ref GroundCell nearest, ref float nearestSquared)
    {
        for (var z = GroundCell.Containing(min.Z); z <= GroundCell.Containing(max.Z); z++)
        {
            for (var x = GroundCell.Containing(min.X); x <= GroundCell.Containing(max.X); x++)
            {
                var page = PageAt(x, z, out var index);
                for (; index < page.Heights.Length; index += GroundPage.Area)
                {
                    var cell = new GroundCell(page, index);
                    var squared = Vector3.DistanceSquared(cell.Clamp(point), point);
                    if (squared <= nearestSquared)
                        (nearest, nearestSquared) = (cell, squared);
                }
            }
        }
    }

    private GroundPage PageAt(int x, int z, out int index)
    {
        var key = (X: x >> GroundPage.Shift, Z: z >> GroundPage.Shift);
        var page = _lastPage;
        if (page is null || page.FirstX >> GroundPage.Shift != key.X || page.FirstZ >> GroundPage.Shift != key.Z)
        {
            if (!_pages.TryGetValue(key, out page))
                _pages[key] = page = new GroundPage(key.X, key.Z, _sources);
            _lastPage = page;
        }

        index = (z - page.FirstZ) * GroundPage.Width + x - page.FirstX;
        return page;
    }

    private void DropPagesUnder(GroundSource source)
    {
        (_lastPage, _extent) = (null, null);
        foreach (var (key, page) in _pages)
        {
            if (page.Reaches(source.Min, source.Max))
                _pages.Remove(key);
        }
    }
}
