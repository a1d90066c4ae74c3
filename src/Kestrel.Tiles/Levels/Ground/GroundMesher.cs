/*
 * Turns a rectangular block of level cells into one ground mesh and one water mesh per water
 * material. Build adds each cell's top and four sides, then strews litter over the block, and
 * writes out the gathered shapes last. AddTop takes moved corners and bowed sides from
 * GroundShape, so that neighbouring cells end on the same points, and passes its polygon to
 * AddPolygon through the shared _polygon list. Noise and litter rolls depend on world position, so
 * blocks meshed separately agree where they meet.
 */
using Kestrel.Engine.Rendering;

namespace TileEditor3D.Levels;

/// <summary>Models the ground of some cells. Only what can be seen is made: tops, and the sides where the ground falls.</summary>
internal sealed partial class GroundMesher(TileLevel level)
{
    private const float DepthPerCellOffshore = 0.3f;
    private const float ShadeUnderCliffs = 0.12f;

    // Anticlockwise, as the corners of a polygon go.
    private static readonly Vector2Int[] Outwards = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    private readonly LevelMap _map = level.Map;
    private readonly GroundShape _shape = level.Shape;
    /// <summary>
    /// Build writes the shapes out without emptying them, so a second Build on the same mesher
    /// would repeat the first one's geometry.
    /// </summary>
    private readonly Shape _ground = new();
    private readonly Dictionary<Material, Shape> _waters = [];
    private readonly List<ShapeVertex> _polygon = [];

    /// <summary>
    /// The first cell must have the block's least x and z and the last its greatest, since those
    /// two alone bound the litter.
    /// </summary>
    public (Mesh Ground, Mesh[] Waters) Build(LevelCell[] cells)
    {
        foreach (var cell in cells)
        {
            AddTop(cell);
            foreach (var outward in Outwards)
                AddSide(cell, outward);
        }

        foreach (var kind in cells.Select(cell => cell.Kind).Distinct())
        {
            for (var layer = 0; layer < kind.Litter.Count; layer++)
                AddLitter(kind, layer, cells[0].Place, cells[^1].Place);
        }

        return (
            _ground.WriteTo(new Mesh { Name = "Ground" }),
            [.. _waters.Select(water => water.Value.WriteTo(new Mesh { Name = "Water", Material = water.Key }))]);
    }

    private static float SurfaceOf(LevelCell water) => water.DrawnTop - GroundShape.WaterSink;

    /// <summary>
    /// Blue loses least, so shade turns bluish: an amount of 0.12 leaves 0.88 of red, 0.898 of
    /// green and 0.94 of blue.
    /// </summary>
    private static Color Darkened(Color color, float amount) => color * new Color(1 - amount, 1 - amount * 0.85f, 1 - amount * 0.5f);

    private Shape WaterOf(LevelCell cell) =>
        _waters.TryGetValue(cell.Drawn.Water!, out var water) ? water : _waters[cell.Drawn.Water!] = new Shape();

    private void AddTop(LevelCell cell)
    {
        _polygon.Clear();
        foreach (var outward in Outwards)
        {
            var corner = _shape.CornerPoint(GroundShape.FirstCorner(cell, outward));
            var vertex = TopVertex(cell, corner);
            // The bed sinks by the least Offshore around the corner: 1, 2, 2 and 3 lower it by
            // 0.3, and a single 0 keeps it at shore height. Cells that share the corner get the
            // same figure, so their beds meet.
            if (cell.Drawn.IsWater)
                vertex.Position += Vector3.Up * (_shape.MostAround(corner, static other => -other.Offshore) * DepthPerCellOffshore);
            _polygon.Add(vertex);

            // A side with a drop gets an extra point, the middle of its bowed outline. Outline
            // wants the higher cell, so where the ground rises the neighbour is asked, with the
            // direction reversed, and both tops bend at the same place.
            var drop = _shape.Drop(cell, outward);
            if (drop > 0)
                _polygon.Add(TopVertex(cell, _shape.Outline(cell, outward)[1]));
            else if (drop < 0)
                _polygon.Add(TopVertex(cell, _shape.Outline(_map[cell.Place + outward], outward * -1)[1]));
        }

        AddPolygon(_ground);
        if (!cell.Drawn.IsWater)
            return;

        // This overwrites the bed's points, so the bed has to be added first.
        for (var index = 0; index < _polygon.Count; index++)
            _polygon[index] = new ShapeVertex(_polygon[index].Position.WithY(SurfaceOf(cell)), Vector3.Up);
        AddPolygon(WaterOf(cell));
    }

    private void AddPolygon(Shape shape)
    {
        if (_polygon.Count == 4)
        {
            shape.AddQuad(_polygon[0], _polygon[1], _polygon[2], _polygon[3]);
            return;
        }

        // Five to eight points are fanned around their average. Position and colour start at zero
        // because the loop sums equal shares; the normal can come from the first vertex, as AddTop
        // gives a cell's vertices the same one.
        var middle = _polygon[0] with { Position = Vector3.Zero, Color = Color.Clear };
        foreach (var vertex in _polygon)
        {
            middle.Position += vertex.Position / _polygon.Count;
            middle.Color += vertex.Color * (1f / _polygon.Count);
        }

        for (var index = 0; index < _polygon.Count; index++)
            shape.AddTriangle(middle, _polygon[index], _polygon[(index + 1) % _polygon.Count]);
    }

    /// <summary>A ramp is lit as if it were gentler than it is, so that it belongs to the ground at both its ends.</summary>
    private ShapeVertex TopVertex(LevelCell cell, OutlinePoint point) =>
        new(point.Place.OnGround(GroundShape.HeightOf(cell, point.Grid)), (cell.Slope * -0.4f).OnGround(1).Normalized)
        {
            Color = ColorOf(cell, point.Grid),
        };

    private Color ColorOf(LevelCell cell, Vector2 point)
    {
        var kind = cell.Drawn;
        var patch = Maths.Noise(point.X * 0.19f, point.Y * 0.19f) * 0.7f + Maths.Noise(point.X * 0.53f + 17, point.Y * 0.53f) * 0.3f;
        // A patch value up to 0.42 leaves the first colour pure, and from about 0.71 the second
        // is.
        var patchiness = Maths.SmoothStep(0, 1, (patch - 0.42f) * 3.5f);
        var color = Color.Blend(level.Recolour(kind.Color), level.Recolour(kind.Patches ?? kind.Color), patchiness);

        // A reach of 0.45 stays inside the cells that touch the point. Ground 0.5 higher darkens
        // it by 0.06, and ground 1 or more higher by the full 0.12.
        var overhead = float.NegativeInfinity;
        foreach (var diagonal in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
            overhead = MathF.Max(overhead, _map.At(point + diagonal * 0.45f).DrawnTopAt(point));
        return Darkened(color, ShadeUnderCliffs * Maths.Clamp01(overhead - cell.DrawnTopAt(point)));
    }

    private void AddLitter(GroundKind kind, int layer, Vector2Int first, Vector2Int last)
    {
        var litter = kind.Litter[layer];
        // With odd rows shifted by half a step, this row distance puts all six neighbours equally
        // far away. The minimum of 0.1 keeps a zero Spacing from dividing by zero below.
        var pitch = new Vector2(1, MathF.Sqrt(0.75f)) * MathF.Max(litter.Spacing, 0.1f);
        var (from, to) = (Vector2Int.Floor((first - Vector2.One * 1.5f) / pitch), Vector2Int.Floor((last + Vector2.One * 1.5f) / pitch));
        for (var row = from.Y; row <= to.Y; row++)
        {
            for (var column = from.X; column <= to.X; column++)
            {
                float Roll(int which) => Maths.Hash01(column, row, layer * 16 + which);

                var point = new Vector2(column + (row & 1) * 0.5f, row) * pitch;
                // The owner is settled before the jitter, so a piece that strays over the block's
                // edge is still made by one block, not by two or none.
                var owner = Vector2Int.Round(point);
                point += (new Vector2(Roll(0), Roll(1)) * 2 - Vector2.One) * (litter.Jitter * litter.Spacing);
                var drift = Maths.Noise(point.X * 0.33f + layer * 53, point.Y * 0.33f);
                var isOurs = owner.X >= first.X && owner.X <= last.X && owner.Y >= first.Y && owner.Y <= last.Y;
                // At a Cover of 0.2, a drift of 0.75 raises the chance to 0.4 and one of 0.25
                // lowers it to 0; a Cover of 0 or 1 stays as it is. HasRoom also rejects places on
                // other kinds, which the loop visits too.
                if (!isOurs || Roll(2) >= litter.Cover + (drift - 0.5f) * 5 * litter.Cover * (1 - litter.Cover) || !HasRoom(kind, point))
                    continue;

                var cell = _map.At(point);
                var yaw = litter.YawStep * MathF.Floor(Roll(3) * 360);
                var tint = litter.Tints.Count == 0 ? Color.White : litter.Tints[(int)(Roll(4) * litter.Tints.Count) % litter.Tints.Count];
                // The move comes last, because a turn or tilt after it would swing the piece
                // around the world's origin.
                var placement = Matrix4x4.CreateScale(Maths.Lerp(litter.Size.X, litter.Size.Y, Roll(5)))
                    * Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, (-cell.Slope).OnGround(1)))
                    * Matrix4x4.CreateTranslation(point.OnGround(litter.Floats ? SurfaceOf(cell) : GroundShape.HeightOf(cell, point)));
                _ground.Add(litter.Mesh, placement, level.Recolour(tint));
            }
        }
    }

    /// <summary>Outlines wander off the grid, so litter keeps its distance from other ground.</summary>
    private bool HasRoom(GroundKind kind, Vector2 point)
    {
        // Within 0.26 of its cell's middle on both axes, a piece is tested against its own cell
        // only; nearer to an edge, the neighbours count as well.
        const float Margin = 0.24f;
        var top = _map.At(point).TopAt(point);
        foreach (var diagonal in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
        {
            var cell = _map.At(point + diagonal * Margin);
            if (cell.Kind != kind || MathF.Abs(cell.TopAt(point) - top) > 0.05f)
                return false;
        }

        return true;
    }
}
