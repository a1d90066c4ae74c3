namespace TileEditor3D.Levels;

/// <summary>A point on the outline of a piece of ground, and the direction that leads away from that ground.</summary>
/// <param name="Grid">Where it was before it was moved. Heights are taken there, so that a ramp still meets its neighbours.</param>
internal readonly record struct OutlinePoint(Vector2 Place, Vector2 Grid, Vector2 Outward = default)
{
    public OutlinePoint Out(float distance) => new(Place + Outward * distance, Grid + Outward * distance, Outward);
}

/// <summary>
/// Hides the grid. Every cell stays one polygon, but the corners on an outline are drawn in towards their neighbours along
/// it, and each side on an outline bows out in its middle: stair steps become slants and corners become curves. Corner
/// (x, z) is the south-west one of cell (x, z).
/// </summary>
internal sealed class GroundShape(LevelMap map)
{
    /// <summary>How far below the top of its tile water stands.</summary>
    public const float WaterSink = 0.3f;

    /// <summary>A smaller difference in height is one kind of ground lying on another, and not a cliff.</summary>
    public const float LeastCliff = 0.2f;

    private const float Level = 1e-3f;

    // Cliffs are moved less than paths, because what collides is still the grid.
    private const float CliffPull = 0.19f;
    private const float PathPull = 0.25f;
    private const float CliffWobble = 0.28f;
    private const float PathWobble = 0.55f;

    // The cells around a corner, anticlockwise, and the side that leaves the corner between each and the next.
    private static readonly Vector2Int[] CellsAround = [new(-1, -1), new(0, -1), new(0, 0), new(-1, 0)];
    private static readonly Vector2Int[] SidesAround = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    private readonly LevelMap _map = map;
    private readonly Dictionary<Vector2Int, Vector2> _corners = [];

    /// <summary>The height at which a cell's ground is drawn; for water, that of its bed at the shore.</summary>
    public static float HeightOf(LevelCell cell, Vector2 point) => cell.DrawnTopAt(point) - cell.Drawn.Sink;

    /// <summary>The corner at the start of a cell's side, going anticlockwise round the cell.</summary>
    public static Vector2Int FirstCorner(LevelCell cell, Vector2Int outward) => CornerTowards(cell, outward - Along(outward));

    public OutlinePoint CornerPoint(Vector2Int corner) => new(Corner(corner), OnGrid(corner));

    /// <summary>The greatest of something over the cells that touch a point.</summary>
    public float MostAround(OutlinePoint point, Func<LevelCell, float> measure)
    {
        var most = float.NegativeInfinity;
        foreach (var offset in CellsAround)
            most = MathF.Max(most, measure(_map.At(point.Grid + (offset + new Vector2(0.5f)) / 2)));
        return most;
    }

    /// <summary>How far the ground falls across a side, at whichever end it falls further. Negative where it rises.</summary>
    public float Drop(LevelCell cell, Vector2Int outward)
    {
        var (middle, half) = (cell.Place + (Vector2)outward / 2, (Vector2)Along(outward) / 2);
        var other = _map[cell.Place + outward];
        var first = HeightOf(cell, middle - half) - HeightOf(other, middle - half);
        var second = HeightOf(cell, middle + half) - HeightOf(other, middle + half);
        var drop = MathF.MaxMagnitude(first, second);
        return MathF.Abs(drop) < Level || !_map.Contains(cell.Place + outward) ? 0 : drop;
    }

    /// <summary>The start, middle and end of a side across which the ground falls.</summary>
    public OutlinePoint[] Outline(LevelCell high, Vector2Int outward)
    {
        var along = Along(outward);
        var (start, end) = (Corner(CornerTowards(high, outward - along)), Corner(CornerTowards(high, outward + along)));
        var (leaving, arriving) = (-Tangent(high, outward, along * -1), Tangent(high, outward, along));
        var other = _map[high.Place + outward];
        var rounding = high.IsRamp || other.IsRamp ? 0 : MathF.Min(high.Drawn.Rounding, other.Drawn.Rounding);
        var middle = (start + end) / 2 + (leaving - arriving) * (Vector2.Distance(start, end) / 8 * rounding);
        var (side, half) = (high.Place + (Vector2)outward / 2, (Vector2)along / 2);
        return
        [
            new(start, side - half, RightOf(leaving)),
            new(middle, side, RightOf((end - start).Normalized)),
            new(end, side + half, RightOf(arriving)),
        ];
    }

    private static Vector2Int Along(Vector2Int outward) => new(-outward.Y, outward.X);

    private static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    private static Vector2 OnGrid(Vector2Int corner) => corner - new Vector2(0.5f);

    private static Vector2Int CornerTowards(LevelCell cell, Vector2Int diagonal) =>
        cell.Place + new Vector2Int(Math.Max(diagonal.X, 0), Math.Max(diagonal.Y, 0));

    private Vector2 Corner(Vector2Int corner)
    {
        if (!_corners.TryGetValue(corner, out var place))
            _corners[corner] = place = OnGrid(corner) + Shift(corner, relax: true);
        return place;
    }

    /// <summary>The direction of the outline where it passes the corner that lies ahead on a side.</summary>
    private Vector2 Tangent(LevelCell high, Vector2Int outward, Vector2Int ahead)
    {
        var corner = CornerTowards(high, outward + ahead);
        var lowest = HeightOf(high, OnGrid(corner)) - (Drop(high, outward) > LeastCliff ? LeastCliff : Level);
        bool IsInside(Vector2Int offset) => HeightOf(_map[high.Place + offset], OnGrid(corner)) >= lowest;

        // At the border the outline runs straight on, as the next level's does.
        if (!_map.Contains(high.Place + ahead) || IsInside(outward))
            return ahead;

        var next = !IsInside(ahead) ? outward * -1 : IsInside(ahead + outward) ? outward : ahead;
        return ((Corner(corner + next) - Corner(corner)).Normalized + (Corner(corner) - Corner(corner - ahead)).Normalized).Normalized;
    }

    private Vector2 Shift(Vector2Int corner, bool relax)
    {
        if (!_map.Contains(corner) || !_map.Contains(corner - Vector2Int.One))
            return Vector2.Zero;

        Span<float> heights = stackalloc float[4];
        var (lowest, highest, rounding) = (float.PositiveInfinity, float.NegativeInfinity, 1f);
        var touchesRamp = false;
        for (var index = 0; index < 4; index++)
        {
            var cell = _map[corner + CellsAround[index]];
            heights[index] = HeightOf(cell, OnGrid(corner));
            (lowest, highest) = (MathF.Min(lowest, heights[index]), MathF.Max(highest, heights[index]));
            rounding = MathF.Min(rounding, cell.Kind.Rounding);
            touchesRamp |= cell.IsRamp;
        }

        var isCliff = highest - lowest > LeastCliff;
        var threshold = highest - (isCliff ? LeastCliff : Level);
        var (crossings, pull, neighbours) = (0, Vector2.Zero, Vector2.Zero);
        for (var index = 0; index < 4; index++)
        {
            if (heights[index] >= threshold == heights[(index + 1) % 4] >= threshold)
                continue;

            crossings++;
            pull += SidesAround[index];
            neighbours += relax ? Shift(corner + SidesAround[index], relax: false) : Vector2.Zero;
        }

        // Where outlines cross the corner stays. So it does along a ramp, except for the nose of a terrace at its foot.
        var isNose = pull != Vector2.Zero && Vector4.Sum(new Vector4(heights)) - highest - 3 * lowest < LeastCliff;
        if (crossings != 2 || (touchesRamp && !isNose))
            return Vector2.Zero;

        var shift = pull * (isCliff ? CliffPull : PathPull);
        if (!relax)
            return shift * rounding;

        // A second round, which takes in how the neighbours moved, irons out the bumps of a shallow slant.
        shift = isCliff ? shift * 0.95f + neighbours * 0.1f : shift * 1.2f + neighbours * 0.25f;
        var (x, z) = (corner.X * 0.55f, corner.Y * 0.55f);
        var wobble = new Vector2(Maths.Noise(x, z) - 0.5f, Maths.Noise(z + 31, x) - 0.5f) * (isCliff ? CliffWobble : PathWobble);
        return (shift + wobble) * rounding;
    }
}
