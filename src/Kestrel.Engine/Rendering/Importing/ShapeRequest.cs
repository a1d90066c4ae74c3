using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>The keys written for one shape, with defaults that spend triangles only where its size shows them.</summary>
internal sealed class ShapeRequest(ContentNode keys, ShapeStyle style, int seed)
{
    public ContentNode Keys => keys;

    public int Seed => seed;

    /// <summary>Two numbers are a width and a height, with the depth as the width.</summary>
    public Vector3 Size { get; } = Vector3.Max(
        keys["size"] is { IsList: true, Items: [var width, var height] }
            ? new Vector3(width.AsFloat(), height.AsFloat(), width.AsFloat())
            : keys.Vector("size", Vector3.One),
        new Vector3(1e-3f));

    public float Width => Math.Max(Size.X, Size.Z);

    public int Sides => SidesFor(Width);

    public int Rows => keys.Count("rows", keys["bend"] is not null ? 4 : Math.Max(1, style.Colors.Length - 1));

    public int RoundSteps => keys.Number("round", 0) > 0.09f ? 2 : 1;

    public float Arc => Math.Clamp(keys.Number("arc", 360), 1, 360);

    public int SidesFor(float diameter) => style.Sides ?? Math.Clamp(2 * Maths.RoundToInt(2.6f + 5 * MathF.Sqrt(diameter)), 6, 24);

    /// <summary>The radius of the edges. Unless it is given, only shapes at least so wide get any.</summary>
    public float Round(float leastWidth)
    {
        var thinnest = Math.Min(Size.X, Math.Min(Size.Y, Size.Z));
        var isWorthIt = thinnest >= 0.08f && Width >= leastWidth && style.IsFlat != true;
        return Math.Max(0, keys.Number("round", isWorthIt ? Math.Min(thinnest * 0.18f, 0.06f) : 0));
    }

    public List<Vector2> Outline(bool isLoop) => Points(2, isLoop).ConvertAll(point => point.AsVector2());

    public List<Vector3> Points(int dimensions, bool isLoop)
    {
        var list = keys.Require("points");
        var points = list.Items.Select(item => new Vector3([.. item.AsFloats(dimensions), 0])).ToList();
        var least = isLoop ? 3 : 2;
        return points.Distinct().Count() >= least
            ? Rendering.Outline.Smooth(points, keys.Count("smooth", 0, least: 0, most: 4), isLoop)
            : throw list.Error($"At least {least} different points are needed.");
    }
}
