/*
 * Builds the strips of mesh that join a cell to whatever lies lower beside it. AddSide measures
 * the drop and picks a skirt, verge, beach or cliff, then adds backing walls and a waterfall where
 * they are called for. Each of these bends the outline from the shape into rows with Row and
 * Vertex, and AddStrip or AddFacet joins the rows. All of it goes into the ground's shape except
 * waterfalls, which go into the water's. Bumps and shades come from noise at world positions, so
 * that sides which share a point agree there.
 */
using Kestrel.Engine.Rendering;

namespace TileEditor3D.Levels;

// Every side is a few rows of three vertices, which follow the higher cell's outline outwards and down.
internal sealed partial class GroundMesher
{
    private const float VergeWidth = 0.16f;
    private const float LipDepth = 0.24f;
    private const float StratumHeight = 0.5f;

    /// <summary>
    /// AddStrip relies on there being exactly three to a row.
    /// </summary>
    private static ShapeVertex[] Row(OutlinePoint[] outline, Func<OutlinePoint, ShapeVertex> vertex) =>
        [vertex(outline[0]), vertex(outline[1]), vertex(outline[2])];

    /// <summary>
    /// Lean turns only the normal: 0 faces straight up, 1 straight outwards. The position depends
    /// on outward and height alone.
    /// </summary>
    private static ShapeVertex Vertex(OutlinePoint point, float outward, float height, float lean, Color color) =>
        new((point.Place + point.Outward * outward).OnGround(height), (point.Outward * lean).OnGround(1 - lean).Normalized)
        {
            Color = color,
        };

    /// <summary>
    /// Rows run from the top down. Each pair makes two quads, and swapping rows would turn their
    /// winding round.
    /// </summary>
    private static void AddStrip(Shape shape, params ReadOnlySpan<ShapeVertex[]> rows)
    {
        for (var row = 1; row < rows.Length; row++)
        {
            shape.AddQuad(rows[row - 1][0], rows[row - 1][1], rows[row][1], rows[row][0]);
            shape.AddQuad(rows[row - 1][1], rows[row - 1][2], rows[row][2], rows[row][1]);
        }
    }

    private void AddSide(LevelCell high, Vector2Int outward)
    {
        // Must come first, as there is no neighbour to measure a drop against.
        if (!_map.Contains(high.Place + outward))
        {
            AddSkirt(high, outward);
            return;
        }

        var drop = _shape.Drop(high, outward);
        if (drop <= 0)
            return;

        var low = _map[high.Place + outward];
        var outline = _shape.Outline(high, outward);
        var isShore = low.Drawn.IsWater && !high.Drawn.IsWater;
        // The smallest drops get a verge even on a shore. A beach needs ground that shelves and is
        // drawn level with the water's cell, so a raised bank gets a cliff.
        if (drop <= GroundShape.LeastCliff)
            AddVerge(high, low, outline);
        else if (isShore && high.Drawn.Shelves && high.DrawnTop == low.DrawnTop)
            AddBeach(high, low, outline);
        else
            AddCliff(high, low, outline);

        // Only the two ends can touch cells other than these two.
        if (IsJunction(outline[0], high, low) || IsJunction(outline[^1], high, low))
            AddBacking(high, low, outline);

        // Where a ramp ends, the lower side may be the higher by the difference of their sinks.
        if (high.IsRamp || low.IsRamp)
            AddBacking(high, low, Array.ConvertAll(outline, point => point with { Outward = -point.Outward }));
        // Comes on top of the cliff, which is the rock behind the falling water.
        if (high.Drawn.IsWater && high.DrawnTop > low.DrawnTop)
            AddWaterfall(high, low, outline);
    }

    private bool IsJunction(OutlinePoint point, LevelCell high, LevelCell low)
    {
        // A ramp is never alike, not even to itself, so its ends always count as junctions.
        static bool Alike(LevelCell a, LevelCell b) => a.Drawn == b.Drawn && a.DrawnTop == b.DrawnTop && !a.IsRamp;

        return _shape.MostAround(point, cell => Alike(cell, high) || Alike(cell, low) ? 0 : 1) > 0;
    }

    /// <summary>Where sides of different shapes meet they may gape. A plain wall behind them is what shows through.</summary>
    private void AddBacking(LevelCell high, LevelCell low, OutlinePoint[] outline)
    {
        // Taken point by point, because beside a ramp the cell called high may be the lower one at
        // some points.
        float Top(OutlinePoint point) => MathF.Max(GroundShape.HeightOf(high, point.Grid), GroundShape.HeightOf(low, point.Grid));
        float Foot(OutlinePoint point) => MathF.Min(GroundShape.HeightOf(high, point.Grid), GroundShape.HeightOf(low, point.Grid));

        // The middle of the side decides for the whole wall: a low one blends in with the ground,
        // a taller one with the cliff.
        var isLow = Top(outline[1]) - Foot(outline[1]) <= GroundShape.LeastCliff;
        var color = level.Recolour(isLow ? high.Drawn.Color : high.Drawn.CliffDark);
        AddStrip(
            _ground,
            Row(outline, point => Vertex(point, 0, Top(point), 0.9f, color)),
            Row(outline, point => Vertex(point, 0, Foot(point) - 0.05f, 0.9f, color)));
    }

    /// <summary>One kind of ground fading out over another.</summary>
    private void AddVerge(LevelCell high, LevelCell low, OutlinePoint[] outline) => AddStrip(
        _ground,
        Row(outline, point => TopVertex(high, point)),
        Row(outline, point => TopVertex(low, point.Out(VergeWidth))));

    private void AddBeach(LevelCell sand, LevelCell water, OutlinePoint[] outline)
    {
        // It narrows to meet a bank or a cliff.
        float Width(OutlinePoint point) =>
            _shape.MostAround(point, static cell => cell.Drawn.Shelves || cell.Drawn.IsWater ? 0 : 1) > 0 ? 0.16f : 0.4f;
        float Bed(OutlinePoint point) => GroundShape.HeightOf(water, point.Grid) - 0.15f;

        // From the sand's edge to the waterline, then 0.45 further out and under the bed, so the
        // bed hides where the strip ends. A full beach reaches 0.85 out, a narrowed one 0.61.
        AddStrip(
            _ground,
            Row(outline, point => TopVertex(sand, point)),
            Row(outline, point => Vertex(point, Width(point), SurfaceOf(water), 0.15f, Darkened(ColorOf(sand, point.Grid), 0.1f))),
            Row(outline, point => Vertex(point, Width(point) + 0.45f, Bed(point), 0, ColorOf(water, point.Grid))));
    }

    private void AddCliff(LevelCell high, LevelCell low, OutlinePoint[] outline)
    {
        var kind = high.Drawn;
        var lipColor = level.Recolour(kind.Lip ?? kind.Color);

        // Beside a ramp the cliff runs out, and its lip with it. Ground of any kind has its lip at the same height.
        float Fullness(OutlinePoint point) =>
            Maths.Clamp((GroundShape.HeightOf(high, point.Grid) - GroundShape.HeightOf(low, point.Grid)) / 0.45f, 0.1f, 1);
        // Land takes the greater of sink and depth, so that no row rises above its sunken surface:
        // with a sink of 0.1, a depth of 0.075 becomes 0.1 and 0.24 stays. Water counts depth from
        // its surface, so 0.24 becomes 0.34. Fullness scales the depth: a difference of 0.225 in
        // height halves it.
        float Below(OutlinePoint point, float depth) => high.DrawnTopAt(point.Grid)
            - (kind.IsWater ? kind.Sink + depth * Fullness(point) : MathF.Max(kind.Sink, depth * Fullness(point)));
        Color Shoulder(OutlinePoint point) => Color.Blend(ColorOf(high, point.Grid), lipColor, 0.3f);
        // Noise makes the lip hang unevenly. A kind whose Rounding is 0 gets a straight hem.
        float Hem(OutlinePoint point) =>
            Below(point, LipDepth + (Maths.Noise(point.Place.X * 1.9f, point.Place.Y * 1.9f) - 0.5f) * 0.22f * kind.Rounding);

        AddStrip(
            _ground,
            Row(outline, point => TopVertex(high, point)),
            Row(outline, point => Vertex(point, 0.14f * Fullness(point), Below(point, 0.075f), 0.4f, Shoulder(point))),
            Row(outline, point => Vertex(point, 0.17f * Fullness(point), Hem(point), 0.8f, lipColor)));

        // The lowest point, so that the rock reaches the ground along the whole side.
        var foot = outline.Min(point => GroundShape.HeightOf(low, point.Grid));
        // The rock starts 0.06 above the hem and close to the wall, so a full lip, 0.17 out,
        // covers the joint.
        AddRockFace(kind, outline, Row(outline, point => Vertex(point, 0.02f, Hem(point) + 0.06f, 1, Color.White)), foot);
        if (low.Drawn.IsWater && !kind.IsWater)
        {
            // A dark foot that starts just above the waterline and runs out below the bed.
            AddStrip(
                _ground,
                Row(outline, point => Vertex(point, 0.08f, SurfaceOf(low) + 0.04f, 0.3f, level.Recolour(kind.CliffDark))),
                Row(outline, point => Vertex(point, 0.6f, foot - 0.15f, 0, ColorOf(low, point.Grid))));
        }
    }

    /// <summary>Strata lie at fixed heights in the world, so they line up from one side to the next and from cliff to cliff.</summary>
    private void AddRockFace(GroundKind kind, OutlinePoint[] outline, ShapeVertex[] upper, float foot)
    {
        // One above the first row to be made, since the loop counts down before use. A top at 1.3
        // gives 2.4, rounded up to 3, so the first row belongs to stratum 2, near 0.92.
        var stratum = Maths.CeilToInt((upper.Max(vertex => vertex.Position.Y) - 0.1f) / StratumHeight);
        do
        {
            stratum--;
            var lower = new ShapeVertex[outline.Length];
            for (var index = 0; index < outline.Length; index++)
            {
                var vertex = RockVertex(kind, outline[index], stratum);
                // Dips can lift a point above the row before it. Keeping the upper vertex there
                // closes the facet to nothing instead of folding the rock back up.
                lower[index] = vertex.Position.Y < upper[index].Position.Y ? vertex : upper[index];
            }

            for (var index = 0; index + 1 < outline.Length; index++)
            {
                // Both facets take the colour of the same point, so they read as one block.
                var color = RockColor(kind, outline[index].Place, stratum);
                AddFacet(upper[index], upper[index + 1], lower[index + 1], color);
                AddFacet(upper[index], lower[index + 1], lower[index], color);
            }

            upper = lower;
        }
        while (upper.Max(vertex => vertex.Position.Y) > foot);
    }

    /// <summary>
    /// Rounding scales all the unevenness. At 0 the rows are level and 0.03 out, as in masonry, and
    /// at 1 they bulge up to 0.25 and dip.
    /// </summary>
    private static ShapeVertex RockVertex(GroundKind kind, OutlinePoint point, int stratum)
    {
        var (x, z) = (point.Place.X, point.Place.Y);
        var dip = (Maths.Noise(x * 0.8f + stratum * 7.3f, z * 0.8f) - 0.55f) * 0.5f;
        var buttress = Maths.Clamp01((Maths.Noise(x * 1.15f, z * 1.15f + stratum * 0.3f) - 0.3f) * 2.4f);
        // Snapped to sixteenths of a unit, as the hash takes whole numbers.
        var chip = Maths.Hash01(Maths.RoundToInt(x * 16), Maths.RoundToInt(z * 16), stratum);
        var bulge = 0.03f + (buttress * 0.17f + chip * 0.05f) * kind.Rounding;
        return Vertex(point, bulge, stratum * StratumHeight - 0.08f + dip * kind.Rounding, 1, Color.White);
    }

    /// <summary>Rock is banded by stratum. In masonry each block has a shade of its own.</summary>
    private Color RockColor(GroundKind kind, Vector2 place, int stratum)
    {
        var block = Maths.Hash01(Maths.RoundToInt(place.X * 16), stratum, Maths.RoundToInt(place.Y * 16));
        // At a Rounding of 1, even strata get 0.08 and odd ones 0.44. At 0 only the block's own
        // hash counts, up to 0.55.
        var darkness = Maths.Lerp(block * 0.55f, (stratum & 1) * 0.36f + 0.08f, kind.Rounding);
        return Color.Blend(level.Recolour(kind.Cliff), level.Recolour(kind.CliffDark), darkness);
    }

    private void AddFacet(ShapeVertex a, ShapeVertex b, ShapeVertex c, Color color)
    {
        var normal = Shape.FaceNormal([a, b, c]);
        // The vertices' normals point outwards, so they tell which of the two directions is right.
        // All three corners then share it, which gives the facet a flat, hard-edged look.
        normal = Vector3.Dot(normal, a.Normal + b.Normal + c.Normal) < 0 ? -normal : normal;
        ShapeVertex Flat(ShapeVertex vertex) => vertex with { Normal = normal, Color = color };

        _ground.AddTriangle(Flat(a), Flat(b), Flat(c));
    }

    /// <summary>
    /// Bows outwards as it falls and ends 0.02 under the lower surface, so no gap shows.
    /// </summary>
    private void AddWaterfall(LevelCell high, LevelCell low, OutlinePoint[] outline) => AddStrip(
        WaterOf(high),
        Row(outline, point => Vertex(point, 0, SurfaceOf(high), 0, Color.White)),
        Row(outline, point => Vertex(point, 0.2f, SurfaceOf(high) - 0.1f, 0.55f, Color.White)),
        Row(outline, point => Vertex(point, 0.3f, SurfaceOf(high) - 0.4f, 0.9f, Color.White)),
        Row(outline, point => Vertex(point, 0.36f, SurfaceOf(low) - 0.02f, 1, Color.White)));

    /// <summary>Closes the outer edge, where the next level's ground may not be quite as high.</summary>
    private void AddSkirt(LevelCell cell, Vector2Int outward)
    {
        const float Depth = 4;
        var start = _shape.CornerPoint(GroundShape.FirstCorner(cell, outward)).Grid;
        // A quarter turn from outward, one cell long: for (1, 0) the edge runs along (0, 1).
        var end = start + new Vector2(-outward.Y, outward.X);
        var color = level.Recolour(cell.Drawn.CliffDark);
        ShapeVertex At(Vector2 place, float below) =>
            Vertex(new OutlinePoint(place, place, outward), 0, GroundShape.HeightOf(cell, place) - below, 1, color);

        // The bed of a river that flows on into the next level is deeper than at its banks.
        var bed = cell.Offshore * DepthPerCellOffshore;
        // Only the top edge follows the bed down. The bottom stays 4 below the cell's ground.
        _ground.AddQuad(At(start, bed), At(end, bed), At(end, Depth), At(start, Depth));
    }
}
