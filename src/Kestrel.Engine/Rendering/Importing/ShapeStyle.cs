/*
 * Holds the look that parts inherit, and reads the colours and numbers that describe it.
 * ShapeReader calls With for each part or group that has keys, and gets a new style with the
 * written keys laid over the inherited ones, so siblings don't affect each other. Paint then
 * writes the result into the corners of a shape. The helpers at the end give missing keys a
 * fallback and turn bad names and counts into errors at their node.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>The keys that a group hands down to its parts, until one of them says otherwise.</summary>
internal sealed record ShapeStyle
{
    public static readonly string[] Keys = ["color", "top", "shade", "glow", "sway", "flat", "sides", "recolor"];

    /// <summary>One colour, or several from the bottom to the top.</summary>
    public Color[] Colors { get; private init; } = [Color.White];

    /// <summary>For the faces that look up.</summary>
    public Color? Top { get; private init; }

    public float Shade { get; private init; } = 1;

    public float Glow { get; private init; }

    public float Sway { get; private init; }

    public bool? IsFlat { get; private init; }

    public int? Sides { get; private init; }

    private Dictionary<string, Color> Replacements { get; init; } = [];

    public ShapeStyle With(ContentNode keys)
    {
        var style = this;
        if (keys["recolor"] is { } recolor)
        {
            // The copy keeps the replacements of the outer style intact. New colours are read with
            // the outer replacements, so entries in the same map don't see one another.
            var replacements = new Dictionary<string, Color>(Replacements);
            foreach (var (name, color) in recolor.Entries)
                replacements[name] = ReadColor(color);

            style = style with { Replacements = replacements };
        }

        // Shade multiplies down the levels, so 0.8 in a group and 0.5 in its part give 0.4, while
        // the other keys replace what was inherited. Written colours go through the new
        // replacements, but inherited ones have been resolved already and stay as they are.
        return style with
        {
            Colors = keys["color"] is { } colors ? style.ReadColors(colors) : Colors,
            Top = keys["top"] is { } top ? style.ReadColor(top) : Top,
            Shade = Shade * (keys["shade"]?.AsFloat() ?? 1),
            Glow = Maths.Clamp01(keys["glow"]?.AsFloat() ?? Glow),
            Sway = keys["sway"]?.AsFloat() ?? Sway,
            IsFlat = keys["flat"]?.AsBool() ?? IsFlat,
            Sides = keys["sides"] is null ? Sides : keys.Count("sides", 3, least: 3),
        };
    }

    /// <summary>
    /// A list that starts with a number is one colour written as its channels. A list that starts
    /// with anything else is a series of colours.
    /// </summary>
    public Color[] ReadColors(ContentNode node) =>
        node.IsList && node.Items is [var first, ..] && !first.TryFloat(out _) ? [.. node.Items.Select(ReadColor)] : [ReadColor(node)];

    /// <summary>Colours a shape that still stands upright.</summary>
    public void Paint(Shape shape)
    {
        var bounds = shape.Bounds;
        foreach (ref var corner in shape.Corners)
        {
            // With three colours, a corner at three quarters of the height gets 1.5, an even mix
            // of the second and third. At the top both indices are the last one.
            var place = Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, corner.Position.Y) * (Colors.Length - 1);
            corner.Color = Color.Blend(Colors[(int)place], Colors[(int)MathF.Ceiling(place)], place % 1).Shaded(Shade);
            (corner.Glow, corner.Sway) = (Glow, Sway);
        }
    }

    private Color ReadColor(ContentNode node) =>
        node.IsScalar && Replacements.TryGetValue(node.Text, out var color) ? color : Palette.Read(node);
}

/// <summary>Small helpers for reading shapes.</summary>
internal static class ShapeValues
{
    private const int LargestCount = 512;

    /// <summary>
    /// The alpha is put back, so brightness doesn't change transparency.
    /// </summary>
    public static Color Shaded(this Color color, float brightness) => (color * brightness).WithAlpha(color.A);

    public static float Number(this ContentNode keys, string key, float fallback) => keys[key]?.AsFloat() ?? fallback;

    public static Vector3 Vector(this ContentNode keys, string key, Vector3 fallback = default) =>
        keys[key] is { } node ? new Vector3(node.AsFloats(3)) : fallback;

    public static T OneOf<T>(this ContentNode name, Dictionary<string, T> choices, string what) =>
        choices.TryGetValue(name.Text, out var choice) ? choice : throw name.Unknown(what, name.Text, choices.Keys);

    public static int Count(this ContentNode keys, string key, int fallback, int least = 1, int most = LargestCount)
    {
        // The fallback is checked as well, so one outside the range makes the key required. The
        // error then points at the whole map, as there is no node for the key.
        var count = keys[key]?.AsInt() ?? fallback;
        return count >= least && count <= most ? count : throw (keys[key] ?? keys).Error($"'{key}' must be from {least} to {most}.");
    }
}
