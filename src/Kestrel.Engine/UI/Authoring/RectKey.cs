/*
 * Turns one line of text into the anchors, pivot, size and position of a rectangle.
 * CreateTransform decides whether an object gets a rectangle at all, stretched over its parent
 * until told otherwise. Apply then needs that rectangle: it has Parse sort the words into anchors,
 * a size and named options, and combines these axis by axis.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.UI;

/// <summary>
/// The "rect" key of an object: an anchor preset and a few numbers, as in "top-left 400x80 at 20 -20" or "fill margin 24".
/// Objects under a rectangle, and those with UI components, get one unasked, which fills its parent.
/// </summary>
internal sealed class RectKey : ObjectKey
{
    private static readonly Dictionary<string, (Vector2 Min, Vector2 Max)> Presets = new()
    {
        ["top-left"] = (new(0, 1), new(0, 1)),
        ["top"] = (new(0.5f, 1), new(0.5f, 1)),
        ["top-right"] = (new(1, 1), new(1, 1)),
        ["left"] = (new(0, 0.5f), new(0, 0.5f)),
        ["center"] = (new(0.5f), new(0.5f)),
        ["right"] = (new(1, 0.5f), new(1, 0.5f)),
        ["bottom-left"] = (new(0, 0), new(0, 0)),
        ["bottom"] = (new(0.5f, 0), new(0.5f, 0)),
        ["bottom-right"] = (new(1, 0), new(1, 0)),
        ["fill"] = (new(0, 0), new(1, 1)),
        ["top-edge"] = (new(0, 1), new(1, 1)),
        ["middle-row"] = (new(0, 0.5f), new(1, 0.5f)),
        ["bottom-edge"] = (new(0, 0), new(1, 0)),
        ["left-edge"] = (new(0, 0), new(0, 1)),
        ["middle-column"] = (new(0.5f, 0), new(0.5f, 1)),
        ["right-edge"] = (new(1, 0), new(1, 1)),
    };

    private static readonly string[] Options = ["at", "margin", "pivot", "anchors"];

    public override string Key => "rect";

    public override Transform? CreateTransform(bool hasKey, IReadOnlyList<Type> componentTypes, Transform? parent)
    {
        if (!hasKey && parent is not RectTransform && !componentTypes.Any(IsUI))
            return null;

        var rect = new RectTransform();
        rect.Stretch();
        return rect;
    }

    public override void Apply(SceneObject target, ContentNode value, ContentReader reader)
    {
        var rect = target.Transform as RectTransform ?? throw value.Error($"'{target.Name}' is a copy of an object without a rectangle.");
        var (anchors, size, options) = Parse(value);
        Vector2? Pair(string option) => options.TryGetValue(option, out var numbers) ? ToVector(numbers, value) : null;

        if (options.TryGetValue("anchors", out var box))
        {
            // Explicit anchors replace the preset's. Four numbers are min x, min y, max x, max y;
            // one or two make a single point, so neither axis stretches.
            anchors = box.Length == 4
                ? (new(box[0], box[1]), new(box[2], box[3]))
                : (ToVector(box, value), ToVector(box, value));
        }

        (rect.AnchorMin, rect.AnchorMax) = anchors;
        // By default a preset pivots on the middle of its anchors, so "top-left" hangs from its
        // own corner (0, 1), while explicit anchors pivot on the rectangle's centre.
        rect.Pivot = Pair("pivot") ?? (box is null ? (anchors.Min + anchors.Max) / 2 : new Vector2(0.5f));

        // A margin pushes in from both sides of an axis that stretches, and away from the anchored side of one that does not.
        var margin = options.TryGetValue("margin", out var insets) ? InsetsForm.From(insets, value) : default;
        // Y points up, so bottom belongs to the low side and top to the high one.
        var (low, high) = (new Vector2(margin.Left, margin.Bottom), new Vector2(margin.Right, margin.Top));
        var (sizeDelta, position) = (Vector2.Zero, Pair("at") ?? Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            var stretches = anchors.Min[axis] != anchors.Max[axis];
            // The share says how much of the high margin moves the pivot. "fill margin 24" has
            // share 0.5, giving a size delta of -48 and no shift. "top-left margin 24" has shares
            // 0 and 1, giving a shift of (24, -24) and an untouched size. A written size is
            // ignored on an axis that stretches.
            var share = stretches ? rect.Pivot[axis] : anchors.Min[axis];
            sizeDelta[axis] = stretches ? -low[axis] - high[axis] : size[axis];
            position[axis] += low[axis] * (1 - share) - high[axis] * share;
        }

        (rect.SizeDelta, rect.AnchoredPosition) = (sizeDelta, position);
    }

    private static bool IsUI(Type type) => type.IsAssignableTo(typeof(UIBehaviour)) || type == typeof(CanvasGroup);

    private static ((Vector2 Min, Vector2 Max) Anchors, Vector2 Size, Dictionary<string, float[]> Options) Parse(ContentNode node)
    {
        // Without a preset or size, the result is a centred square of 100.
        var (anchors, size, options) = (Presets["center"], new Vector2(100), new Dictionary<string, float[]>());
        string? option = null;
        foreach (var word in node.Text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            // A preset also ends the option before it, so a plain number that follows is a size
            // again.
            if (Presets.TryGetValue(word, out var preset))
                (anchors, option) = (preset, null);
            else if (Options.Contains(word))
                options[option = word] = [];
            else if (char.IsLetter(word[0]))
                throw node.Unknown("word of a rect", word, [.. Presets.Keys, .. Options]);
            else if (option is null || word.Contains('x'))
                size = ToVector(Array.ConvertAll(word.Split('x'), side => node.WithText(side).AsFloat()), node);
            else
                options[option] = [.. options[option], node.WithText(word).AsFloat()];
        }

        return (anchors, size, options);
    }

    /// <summary>
    /// One number serves both axes. An option left without numbers ends up here as an empty array
    /// and throws.
    /// </summary>
    private static Vector2 ToVector(float[] numbers, ContentNode node) => numbers switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw node.Error($"Expected one or two numbers, found {numbers.Length}."),
    };
}
