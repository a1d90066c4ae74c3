using System.Globalization;

namespace Kestrel.Engine.Content;

/// <summary>One copy of a template under a "place" key: where it goes, and anything else that is written for it.</summary>
internal sealed record Placement(ContentNode Keys, Vector3? Position = null, float Yaw = 0, float Scale = 1, string? Name = null)
{
    private static readonly string[] PatternKeys = ["scatter", "around", "radius", "row", "from", "to", "yaw", "size"];

    /// <summary>Reads <c>[x, y, z, yaw, scale]</c>, a scatter, a row, or an ordinary object's map.</summary>
    public static IEnumerable<Placement> Read(ContentNode item)
    {
        if (item.IsList)
        {
            if (item.Items.Count is < 3 or > 5)
                throw item.Error("Write a placement as [x, y, z], [x, y, z, yaw] or [x, y, z, yaw, scale].");

            var numbers = item.AsFloats(item.Items.Count);
            var noKeys = new ContentNode(item.File, item.Line, "");
            return [new Placement(noKeys, new Vector3(numbers), numbers.ElementAtOrDefault(3), numbers.Length > 4 ? numbers[4] : 1)];
        }

        return item["scatter"] is { } scattered ? Scatter(item, scattered.AsInt())
            : item["row"] is { } lined ? Row(item, lined.AsInt())
            : [new Placement(item.Without("name"), Name: item["name"]?.Text)];
    }

    /// <summary>The map of an object that uses the template.</summary>
    public ContentNode Using(ContentNode template) =>
        new(Keys.File, Keys.Line, [new ContentEntry(template.WithText(ObjectLayer.UseKey), template), .. Keys.Entries]);

    /// <summary>Turns and scales the copy on top of what its template says.</summary>
    public void MoveThere(Transform copy)
    {
        if (Position is not { } position)
            return;

        copy.LocalPosition = position;
        copy.LocalRotation = Quaternion.Euler(0, Yaw, 0) * copy.LocalRotation;
        copy.LocalScale *= Scale;
    }

    private static IEnumerable<Placement> Scatter(ContentNode item, int count)
    {
        // A sunflower's spiral fills the area evenly, and a nudge for each copy hides the pattern.
        const float goldenAngle = 2.3999632f;
        var centre = new Vector3(item.Require("around").AsFloats(3));
        var radius = item.Require("radius").AsFloats(2);
        var dice = DiceFor(centre);
        var firstAngle = dice.NextSingle() * MathF.Tau;
        for (var i = 0; i < count; i++)
        {
            var distance = MathF.Sqrt((i + dice.NextSingle()) / count);
            var (sin, cos) = MathF.SinCos(firstAngle + i * goldenAngle + dice.NextSingle() * 0.6f);
            yield return Varied(item, centre + new Vector3(cos * radius[0], 0, sin * radius[1]) * distance, dice, [0, 360]);
        }
    }

    private static IEnumerable<Placement> Row(ContentNode item, int count)
    {
        var from = new Vector3(item.Require("from").AsFloats(3));
        var to = new Vector3(item.Require("to").AsFloats(3));
        var dice = DiceFor(from);
        for (var i = 0; i < count; i++)
            yield return Varied(item, Vector3.Blend(from, to, i / Math.Max(1f, count - 1)), dice, [0, 0]);
    }

    private static Placement Varied(ContentNode item, Vector3 position, Random dice, float[] usualYaw) => new(
        item.Without(PatternKeys),
        position,
        Between(item["yaw"]?.AsFloats(2) ?? usualYaw, dice),
        Between(item["size"]?.AsFloats(2) ?? [1, 1], dice));

    private static float Between(float[] range, Random dice) => float.Lerp(range[0], range[1], dice.NextSingle());

    /// <summary>Seeded by the place alone, so that a level looks the same in every run and after every edit elsewhere.</summary>
    private static Random DiceFor(Vector3 place) =>
        new(int.Parse(StableId.From(place.ToString("F2", CultureInfo.InvariantCulture))[^7..], NumberStyles.HexNumber));
}
