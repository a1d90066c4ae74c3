/*
 * Turns the nodes of a mesh file into one merged shape, calling itself for groups and for other
 * mesh files that are used as parts. ReadMesh is the way in, and ReadPart does the work for each
 * part in a fixed order: build, distort, paint, decorate, hide, place, flatten, colour the top,
 * copy. Styles flow down from group to part, while finished geometry flows back up, so a group
 * distorts, decorates and places its children as one shape. The two counters last as long as the
 * reader, across included files too.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>Builds the parts of a mesh file: each is made, bent, painted, put in its place and then copied.</summary>
internal sealed class ShapeReader(ContentReader reader)
{
    private const int DeepestInclude = 12;

    private static readonly string[] CommonKeys =
    [
        .. ShapeStyle.Keys, .. ShapeCopies.Keys,
        "at", "on", "rotation", "scale", "taper", "bend", "jitter", "seed", "speckle", "stripes", "hide",
    ];

    private static readonly Dictionary<string, Vector3> Directions = new()
    {
        ["top"] = Vector3.UnitY,
        ["bottom"] = -Vector3.UnitY,
        ["left"] = -Vector3.UnitX,
        ["right"] = Vector3.UnitX,
        ["front"] = Vector3.UnitZ,
        ["back"] = -Vector3.UnitZ,
    };

    /// <summary>
    /// Supplies the seed of each part that writes none. Adding or removing such a part therefore
    /// shifts the random look of those read after it.
    /// </summary>
    private int _shapesMade;
    private int _includeDepth;

    /// <summary>
    /// A map is read as a group, so the whole mesh can carry keys such as "scale" or "color".
    /// "material" is taken out first because it is not among the keys that a group allows.
    /// </summary>
    public Shape ReadMesh(ContentNode node, ShapeStyle style) =>
        node.IsList ? ReadParts(node, style) : ReadPart("group", node.Without("material"), node, style);

    private static void Distort(Shape shape, ContentNode keys, int seed)
    {
        if (keys["taper"] is not null || keys["bend"] is not null)
        {
            var taper = new Vector2(keys["taper"]?.AsFloats(2) ?? [1, 1]);
            var bend = new Vector2(keys["bend"]?.AsFloats(2) ?? [0, 0]);
            // The least height keeps a flat shape from dividing by zero.
            var (bottom, height) = (shape.Bounds.Min.Y, Math.Max(shape.Bounds.Size.Y, 1e-4f));
            shape.Deform(point =>
            {
                var rise = (point.Y - bottom) / height;

                // Tapering to just short of nothing leaves the tip a normal.
                var width = Vector2.BlendUnclamped(Vector2.One, taper, rise * 0.999f);
                // Bend grows with the square of the height, so the foot stays put: a bend of 0.4
                // moves the middle by 0.1 and the top by 0.4. A taper of 0.5 leaves the middle
                // about 0.75 wide.
                var moved = new Vector2(point.X, point.Z) * width + bend * rise * rise;
                return new Vector3(moved.X, point.Y, moved.Y);
            });
        }

        if (keys["jitter"] is not null)
            shape.Jitter(keys.Vector("jitter"), seed);
    }

    private static void PaintFaces(Shape shape, Func<Vector3, Vector3, Color, Color> paint)
    {
        // Three corners in a row make one face. They share a centre and a normal, but each passes
        // in its own colour.
        for (var i = 0; i < shape.Corners.Length; i += 3)
        {
            var face = shape.Corners.Slice(i, 3);
            var centre = (face[0].Position + face[1].Position + face[2].Position) / 3;
            var normal = Shape.FaceNormal(face);
            foreach (ref var corner in face)
                corner.Color = paint(centre, normal, corner.Color);
        }
    }

    private static void Decorate(Shape shape, ContentNode keys, ShapeStyle style, int seed)
    {
        if (keys["stripes"] is { } stripes)
        {
            var colors = style.ReadColors(stripes);
            // Only sides that are written or inherited count here, not the number that a shape
            // works out from its size.
            var count = style.Sides ?? throw stripes.Error("Stripes need 'sides': each side is one stripe.");
            PaintFaces(shape, (centre, _, _) =>
            {
                // Repeat brings negative angles into the range from 0 to 1. With 8 sides, -90
                // degrees becomes 0.75 and side 6, which takes the first of three colours.
                var side = (int)(Maths.Repeat(MathF.Atan2(centre.Z, centre.X) / MathF.Tau, 1) * count);
                return colors[side % colors.Length].Shaded(style.Shade);
            });
        }

        // By the normal, so that the two halves of a flat side get the same shade.
        if (keys["speckle"]?.AsFloat() is { } speckle)
        {
            PaintFaces(shape, (_, normal, color) =>
            {
                var facing = Vector3.Round(normal * 20);
                return color.Shaded(1 + speckle * (2 * Maths.Hash01((int)facing.X + seed, (int)facing.Y, (int)facing.Z) - 1));
            });
        }
    }

    private Shape ReadParts(ContentNode list, ShapeStyle style)
    {
        var shape = new Shape();
        foreach (var item in list.Items)
        {
            var part = item.Single();
            shape.Add(ReadPart(part.Key, part.Value, part.KeyNode, style));
        }

        return shape;
    }

    private Shape ReadPart(string name, ContentNode keys, ContentNode place, ShapeStyle outerStyle)
    {
        if (name == "use" && keys.IsScalar)
            return Include(keys, outerStyle);

        // This stays null for "group" and "use". Their parts have been painted and flattened
        // already, so the steps below that test it skip them.
        var kind = ShapeKinds.ByName.GetValueOrDefault(name);
        string[] ownKeys = name switch
        {
            "group" => ["parts"],
            "use" => ["mesh"],
            _ => kind?.Keys ?? throw place.Unknown("shape", name, [.. ShapeKinds.ByName.Keys, "group", "use"]),
        };
        keys.AllowOnly([.. ownKeys, .. CommonKeys]);

        var style = outerStyle.With(keys);
        var seed = keys["seed"]?.AsInt() ?? ++_shapesMade;
        var shape = kind?.Make(new ShapeRequest(keys, style, seed))
            ?? (name == "use" ? Include(keys.Require("mesh"), style) : ReadParts(keys.Require("parts"), style));

        // Distorting comes before painting, so that the colours spread over the final height.
        // Painting and hiding come before placing, so that bottom, top and sides are meant in the
        // shape's own axes.
        Distort(shape, keys, seed);
        if (kind is not null)
            style.Paint(shape);

        Decorate(shape, keys, style, seed);
        foreach (var side in keys["hide"]?.OneOrMany ?? [])
            shape.RemoveFacing(side.OneOf(Directions, "side"));

        Place(shape, keys);
        if (kind is not null && (style.IsFlat ?? kind.IsFlatByDefault))
            shape.Flatten();

        // This runs after placing, so it is the part's own rotation that decides what looks up. A
        // normal above 0.6 is within about 53 degrees of vertical. Stripes and speckles on those
        // faces are painted over.
        if (kind is not null && style.Top is { } top)
            PaintFaces(shape, (_, normal, color) => normal.Y > 0.6f ? top.Shaded(style.Shade) : color);

        return new ShapeCopies(reader, keys, seed).Of(shape);
    }

    private void Place(Shape shape, ContentNode keys)
    {
        if (keys["on"] is { } on && keys["at"] is not null)
            throw on.Error("Give 'at' or 'on', not both.");

        // "on" names the point where the base rests: a box reaching down to -1 is lifted by 1. The
        // lift is applied before scale and rotation, so the base stays on that point.
        var lift = keys["on"] is null ? 0 : -shape.Bounds.Min.Y;
        var pose = Matrix4.Compose(
            keys.Vector("on", keys.Vector("at")),
            reader.Read(keys, "rotation", Quaternion.Identity),
            keys.Vector("scale", Vector3.One));
        shape.Transform(Matrix4x4.CreateTranslation(0, lift, 0) * pose.RowVectorForm);
    }

    private Shape Include(ContentNode reference, ShapeStyle style)
    {
        var location = reader.Locate(reference, typeof(Mesh));
        if (location.Importer is not MeshImporter)
            throw reference.Error($"'{location.Address}' is not written in a mesh file.");

        // The depth counts nested files, not uses in total, so a mesh may use another many times
        // side by side. A mesh that leads back to itself stops at the thirteenth level.
        if (++_includeDepth > DeepestInclude)
            throw reference.Error($"'{location.Address}' uses itself.");

        var shape = ReadMesh(location.Node, style);
        _includeDepth--;
        return shape;
    }
}
