namespace Kestrel.Engine.Content;

internal sealed class Vector2Form : ShortForm<Vector2>
{
    protected override Vector2 Read(ContentNode node, ContentReader reader) => new(node.AsFloats(2));
}

internal sealed class Vector3Form : ShortForm<Vector3>
{
    /// <summary>A reference, such as to a mark on a level, is left to the form that knows its kind.</summary>
    public override bool Accepts(ContentNode node) => node.IsList || (node.IsScalar && (node.IsEmpty || !node.Text.Contains('#')));

    protected override Vector3 Read(ContentNode node, ContentReader reader) => new(node.AsFloats(3));
}

internal sealed class Vector4Form : ShortForm<Vector4>
{
    protected override Vector4 Read(ContentNode node, ContentReader reader) => new(node.AsFloats(4));
}

/// <summary>Euler degrees, or one number for a turn about the vertical.</summary>
internal sealed class RotationForm : ShortForm<Quaternion>
{
    public override bool Accepts(ContentNode node) => true;

    protected override Quaternion Read(ContentNode node, ContentReader reader) =>
        Quaternion.Euler(node.IsScalar ? new Vector3(0, node.AsFloat(), 0) : new Vector3(node.AsFloats(3)));
}

/// <summary>
/// A named shape, a constant, or keys: [time, value] is joined by straight lines, and further numbers give the slopes.
/// </summary>
internal sealed class CurveForm : ShortForm<Curve>
{
    private static readonly Dictionary<string, Func<Curve>> Shapes = new()
    {
        ["linear"] = () => Curve.Linear(0, 0, 1, 1),
        ["easeIn"] = () => new Curve(new CurveKey(0, 0), new CurveKey(1, 1, 2, 2)),
        ["easeOut"] = () => new Curve(new CurveKey(0, 0, 2, 2), new CurveKey(1, 1)),
        ["easeInOut"] = () => Curve.EaseInOut(0, 0, 1, 1),
    };

    protected override Curve Read(ContentNode node, ContentReader reader)
    {
        if (node.TryFloat(out var constant))
            return Curve.Constant(constant);
        if (node.IsScalar)
            return Shapes.GetValueOrDefault(node.Text)?.Invoke() ?? throw node.Unknown("curve", node.Text, Shapes.Keys);

        var keys = node.Items.Select(key => key.AsFloats(Math.Clamp(key.Items.Count, 2, 4))).OrderBy(key => key[0]).ToList();
        return new Curve(keys.Select((key, i) => key.Length > 2
            ? new CurveKey(key[0], key[1], key[2], key[^1])
            : new CurveKey(key[0], key[1], Slope(keys[Math.Max(i - 1, 0)], key), Slope(key, keys[Math.Min(i + 1, keys.Count - 1)]))));
    }

    private static float Slope(float[] from, float[] to) => to[0] == from[0] ? 0 : (to[1] - from[1]) / (to[0] - from[0]);
}

/// <summary>Colours spread evenly, or a map of times to colours.</summary>
internal sealed class GradientForm : ShortForm<Gradient>
{
    public override bool Accepts(ContentNode node) => true;

    protected override Gradient Read(ContentNode node, ContentReader reader) => new(node.IsMap
        ? node.Entries.Select(entry => new GradientKey(entry.KeyNode.AsFloat(), Palette.Read(entry.Value)))
        : node.OneOrMany.Select((color, i) => new GradientKey(i / Math.Max(1f, node.OneOrMany.Count - 1), Palette.Read(color))));
}
