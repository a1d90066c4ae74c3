/*
 * Multiplies a shape by turning each key into a sequence of placement matrices and merging one
 * transformed copy per matrix. Each stage works on the result of the stage before, so counts
 * multiply: a repeat of 3 inside a ring of 4 gives 12 copies. Placements act about the origin,
 * except in a repeat, which turns and scales about the shape's centre. Scatter and brightness draw
 * from one seeded random sequence, so changing the order or number of draws changes the look of
 * existing meshes.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>The ways in which a mesh file multiplies a part: in a row, in a ring, scattered and mirrored, in that order.</summary>
internal sealed class ShapeCopies(ContentReader reader, ContentNode keys, int seed)
{
    public static readonly string[] Keys = ["copies", "repeat", "ring", "scatter", "mirror", "vary"];

    private static readonly Dictionary<string, Vector3> Axes = new()
    {
        ["x"] = Vector3.UnitX,
        ["y"] = Vector3.UnitY,
        ["z"] = Vector3.UnitZ,
    };

    private readonly Random _random = new(seed);

    public Shape Of(Shape shape)
    {
        if (keys["copies"] is { } copies)
            shape = Copy(shape, copies.Items.Select(Listed));

        if (keys["repeat"] is { } repeat)
            shape = Copy(shape, Row(repeat, shape.Bounds.Center));

        if (keys["ring"] is { } ring)
            shape = Copy(shape, Ring(ring));

        if (keys["scatter"] is { } scatter)
            shape = Copy(shape, Scatter(scatter));

        foreach (var axis in keys["mirror"]?.OneOrMany ?? [])
        {
            // For x this is (1, 1, 1) - 2 * (1, 0, 0) = (-1, 1, 1). The identity keeps the
            // unflipped shape, so two axes give four copies.
            var flip = Vector3.One - 2 * axis.OneOf(Axes, "axis");
            shape = Copy(shape, [Matrix4x4.Identity, Matrix4x4.CreateScale(flip)]);
        }

        return shape;
    }

    private static Matrix4x4 Pose(Vector3 position, float yaw, float scale) =>
        Matrix4.Compose(position, Quaternion.Euler(0, yaw, 0), new Vector3(scale)).RowVectorForm;

    private static Matrix4x4 Listed(ContentNode copy)
    {
        // Three numbers are a position, a fourth is a yaw in degrees and a fifth a uniform scale.
        // So [1, 0, 2, 90] stands at (1, 0, 2), turned a quarter, at full size.
        var numbers = copy.AsFloats(Math.Clamp(copy.Items.Count, 3, 5));
        return Pose(new Vector3(numbers), numbers.Length > 3 ? numbers[3] : 0, numbers.Length > 4 ? numbers[4] : 1);
    }

    private static IEnumerable<Matrix4x4> Ring(ContentNode ring)
    {
        // A bare number is wrapped as a map with only a count, so that both forms take the same
        // path.
        if (ring.IsScalar)
            ring = new ContentNode(ring.File, ring.Line, [new ContentEntry(ring.WithText("count"), ring)]);

        ring.AllowOnly("count", "axis", "arc");
        var axis = ring["axis"]?.OneOf(Axes, "axis") ?? Vector3.UnitY;
        // The fallback of 0 is below the least that Count accepts, so leaving the count out is an
        // error.
        var count = ring.Count("count", 0);
        var arc = ring.Number("arc", 360);
        // A full circle divides by the count, or the last copy would land on the first: 4 copies
        // stand at 0, 90, 180 and 270. A shorter arc fills both ends: 3 copies over 180 stand at
        // 0, 90 and 180.
        var step = arc / (Math.Abs(arc) >= 360 ? count : Math.Max(1, count - 1));
        return Enumerable.Range(0, count).Select(i => Matrix4x4.CreateFromQuaternion(Quaternion.AngleAxis(step * i, axis)));
    }

    private IEnumerable<Matrix4x4> Row(ContentNode row, Vector3 centre)
    {
        row.AllowOnly("count", "step", "rotation", "scale");
        var (position, turn, scale) = (centre, Quaternion.Identity, Vector3.One);
        for (var i = row.Count("count", 0); i > 0; i--)
        {
            // Row vectors apply the left matrix first, so the shape is moved to the origin, then
            // scaled, turned and put in place. The first copy stays where the shape was, and later
            // ones compound: a scale of 0.5 gives 1, 0.5, 0.25.
            yield return Matrix4x4.CreateTranslation(-centre) * Matrix4.Compose(position, turn, scale).RowVectorForm;
            position += row.Vector("step");
            turn *= reader.Read(row, "rotation", Quaternion.Identity);
            scale *= row.Vector("scale", Vector3.One);
        }
    }

    private IEnumerable<Matrix4x4> Scatter(ContentNode scatter)
    {
        scatter.AllowOnly("count", "radius", "size");
        var count = scatter.Count("count", 0);
        var radius = scatter["radius"]?.AsFloats(2) ?? [0.5f, 0.5f];
        var size = scatter["size"]?.AsFloats(2) ?? [0.75f, 1.2f];
        var firstAngle = _random.NextSingle() * MathF.Tau;
        for (var i = 0; i < count; i++)
        {
            // A shaken sunflower spiral looks random, and never piles two copies on one spot.
            const float GoldenAngle = 2.39996f;
            var (sin, cos) = MathF.SinCos(firstAngle + i * GoldenAngle + _random.NextSingle() * 0.5f);
            // The square root keeps the density even, because the area of a disc grows with the
            // square of its radius.
            var away = MathF.Sqrt((i + _random.NextSingle()) / count);
            var position = new Vector3(cos * radius[0], 0, sin * radius[1]) * away;
            yield return Pose(position, _random.NextSingle() * 360, float.Lerp(size[0], size[1], _random.NextSingle()));
        }
    }

    private Shape Copy(Shape source, IEnumerable<Matrix4x4> placements)
    {
        var vary = keys.Number("vary", 0);
        var result = new Shape();
        foreach (var placement in placements)
        {
            var start = result.Corners.Length;
            // A vary of 0.2 gives 0.8 to 1.2. The number is drawn even when vary is 0, and each
            // stage that copies shades again on top of the last.
            var brightness = 1 + vary * (2 * _random.NextSingle() - 1);
            result.Add(source, placement);
            // The corners are fetched again after Add, and only those from this copy are shaded.
            foreach (ref var corner in result.Corners[start..])
                corner.Color = corner.Color.Shaded(brightness);
        }

        return result;
    }
}
