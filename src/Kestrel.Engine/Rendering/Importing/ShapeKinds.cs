/*
 * Maps each shape name to the keys that it alone accepts and to a function that builds its
 * geometry from a request. ShapeReader looks the name up, checks the written keys against these
 * and the common ones, and then calls Make, so a key that a builder reads must also be listed. The
 * request supplies defaults that depend on size and style. Bending, painting and placing come
 * afterwards, in ShapeReader.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>A kind of shape: the keys that only it has, and how it is made from them.</summary>
internal sealed record ShapeKind(string[] Keys, Func<ShapeRequest, Shape> Make, bool IsFlatByDefault = false);

/// <summary>The shapes that a mesh file can name.</summary>
internal static class ShapeKinds
{
    /// <summary>
    /// The number passed to Round is the least width that gets rounded edges by default: 0.08 for a
    /// box, but 0.3 for a cylinder or cone. A written "round" overrides that.
    /// </summary>
    public static IReadOnlyDictionary<string, ShapeKind> ByName { get; } = new Dictionary<string, ShapeKind>
    {
        ["box"] = new(["size", "round", "rows"], r => BlockShapes.Box(r.Size, r.Round(0.08f), r.RoundSteps, r.Rows)),
        ["sphere"] = new(["size"], r => RoundShapes.Sphere(r.Size, r.Sides)),
        ["dome"] = new(["size"], r => RoundShapes.Dome(r.Size, r.Sides)),
        ["capsule"] = new(["size"], r => RoundShapes.Capsule(r.Size, r.Sides)),
        ["cylinder"] = new(["size", "round", "rows"], r => RoundShapes.Cylinder(r.Size, r.Sides, r.Round(0.3f), r.RoundSteps, r.Rows)),
        ["cone"] = new(["size", "round", "rows"], r => RoundShapes.Cone(r.Size, r.Sides, 2 * r.Round(0.3f), r.Rows)),
        ["torus"] = new(["size", "arc", "tubeSides"], r => RoundShapes.Torus(r.Size, r.Sides, r.Keys.Count("tubeSides", 6, 3), r.Arc)),
        ["disc"] = new(["size"], r => RoundShapes.Disc(r.Size, r.Sides)),
        ["plane"] = new(["size", "rows"], r => BlockShapes.Plane(r.Size, r.Rows)),
        ["wedge"] = new(["size", "round", "ridge"], Wedge),
        ["rock"] = new(["size", "detail"], r => Lump(r, 0.11f), IsFlatByDefault: true),
        ["blob"] = new(["size", "detail"], r => Lump(r, 0.035f)),
        ["leaf"] = new(["size", "belly", "rows"], r => OrganicShapes.Leaf(r.Size, Belly(r), r.Keys.Count("rows", 3, 2))),
        ["extrude"] = new(["points", "smooth", "depth", "round"], Extrude),
        ["lathe"] = new(["points", "smooth", "arc"], Lathe),
        ["tube"] = new(["points", "smooth", "radius"], Tube),
    };

    private static float Belly(ShapeRequest request) => Math.Clamp(request.Keys.Number("belly", 0.35f), 0, 0.99f);

    private static Shape Lump(ShapeRequest request, float roughness)
    {
        var detail = request.Keys.Count("detail", request.Width < 0.45f ? 1 : 2, most: 8);
        var shape = OrganicShapes.Ball(request.Size, detail);
        // A written "jitter" replaces this built-in roughness, and ShapeReader applies it after
        // taper and bend. Finer balls are shaken less: a rock of size 1 at detail 2 gets 0.11 /
        // 1.41, about 0.078.
        if (request.Keys["jitter"] is null)
            shape.Jitter(request.Size * roughness / MathF.Sqrt(detail), request.Seed);

        return shape;
    }

    private static Shape Wedge(ShapeRequest request) =>
        BlockShapes.Wedge(request.Size, request.Keys.Number("ridge", 1), request.Keys.Number("round", 0));

    /// <summary>
    /// The outline is a closed loop, so it needs three different points, where the open one of a
    /// lathe needs two.
    /// </summary>
    private static Shape Extrude(ShapeRequest request) => BlockShapes.Extrude(
        request.Outline(isLoop: true),
        request.Keys.Number("depth", 0.1f),
        request.Keys.Number("round", 0));

    private static Shape Lathe(ShapeRequest request)
    {
        var outline = request.Outline(isLoop: false);
        // The X of an outline point is its distance from the axis, so twice the largest is the
        // widest diameter. At 0.5 that is 1, which gives 2 * round(7.6) = 16 sides unless the
        // style sets them.
        return RoundShapes.Lathe(outline, request.SidesFor(2 * outline.Max(point => point.X)), request.Arc);
    }

    private static Shape Tube(ShapeRequest request)
    {
        // Takes one number or a list. A missing key or an empty list gives a single radius of
        // 0.05, so Max below has a value to find.
        float[] radii = request.Keys["radius"] is { OneOrMany.Count: > 0 } radius
            ? [.. radius.OneOrMany.Select(item => item.AsFloat())]
            : [0.05f];
        return OrganicShapes.Tube(request.Points(3, isLoop: false), radii, request.SidesFor(radii.Max() / 2));
    }
}
