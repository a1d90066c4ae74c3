/*
 * Turns the content node of one clip into the length, loop flag, tracks, events and root motion of
 * an AnimationClip. Fill is the way in: it checks the clip as a whole, then hands each section to
 * its own method. Tracks, whole or single-axis, and root motion all pass through ReadCurves, which
 * picks a constant, a wave or keys by the shape of the node. The length and loop flag are read at
 * construction, because key times, event times and wave periods all depend on them. Mistakes are
 * raised as errors on the node that holds them.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;

namespace Kestrel.Engine.Animation;

/// <summary>Reads one clip. The format is described in docs/authoring/animation.md.</summary>
internal sealed class ClipReader(ContentNode source, ContentReader reader)
{
    private const string Step = "Step";

    /// <summary>
    /// The position modulo 4 is the component, so r, g, b and a are second names for x, y, z and w.
    /// The order matters.
    /// </summary>
    private static readonly string[] AxisNames = ["x", "y", "z", "w", "r", "g", "b", "a"];

    private static readonly Dictionary<string, (AnimatedProperty Property, TrackMode Mode)> ObjectProperties = new()
    {
        ["move"] = (AnimatedProperty.Position, TrackMode.Add),
        ["turn"] = (AnimatedProperty.Rotation, TrackMode.Add),
        ["grow"] = (AnimatedProperty.Scale, TrackMode.Multiply),
        ["position"] = (AnimatedProperty.Position, TrackMode.Replace),
        ["rotation"] = (AnimatedProperty.Rotation, TrackMode.Replace),
        ["scale"] = (AnimatedProperty.Scale, TrackMode.Replace),
        ["active"] = (AnimatedProperty.Active, TrackMode.Replace),
    };

    private readonly float _length = source.Require("length").AsFloat();
    private readonly bool _isLooping = source["loop"]?.AsBool() ?? false;

    public AnimationClip Fill(AnimationClip clip)
    {
        source.AllowOnly("length", "loop", "tracks", "events", "rootMotion");
        // ReadTime accepts times from 0 to the length, so a clip of length 0 can only hold a pose
        // at time 0, which leaves nothing to loop.
        if (_length < 0 || (_length == 0 && _isLooping))
            throw source.Require("length").Error("A clip needs a length above 0, or of 0 if it does not loop.");

        clip.Length = _length;
        clip.IsLooping = _isLooping;
        clip.Tracks = [.. (source["tracks"]?.Entries ?? []).SelectMany(ReadTracks)];
        // The sort is stable, so events at the same time fire in the order they were written.
        clip.Events = [.. (source["events"]?.Entries ?? []).SelectMany(ReadEvents).OrderBy(clipEvent => clipEvent.Time)];
        // Root motion ends away from where it began, and TravelAt adds that difference for each
        // loop. Joining the ends would bend the curve back towards its start.
        if (source["rootMotion"] is { } rootMotion)
            clip.RootMotion = ReadCurves(rootMotion, 3, joinsUp: false);

        return clip;
    }

    private IEnumerable<ClipTrack> ReadTracks(ContentEntry target)
    {
        foreach (var entry in target.Value.Entries)
        {
            var words = entry.Key.Split('.');
            // "turn.y" gives axis 1, while "move" or a component's member gives -1 and covers the
            // whole property.
            var axis = words.Length > 1 ? Array.IndexOf(AxisNames, words[^1]) : -1;
            var (property, mode) = FindProperty(axis < 0 ? words : words[..^1], entry.KeyNode);
            var curves = new ClipCurve?[property.Width];
            if (axis < 0)
                curves = ReadCurves(entry.Value, property.Width, _isLooping);
            else if (axis % 4 < property.Width)
                curves[axis % 4] = ReadCurves(entry.Value, 1, _isLooping)[0];
            else
                throw entry.KeyNode.Error($"This property has no axis '{words[^1]}'.");

            yield return new ClipTrack(target.Key.TrimEnd('?'), target.Key.EndsWith('?'), property, mode, curves);
        }
    }

    private static (AnimatedProperty, TrackMode) FindProperty(string[] words, ContentNode place)
    {
        // Two words, once any axis is cut off, mean a component type and its member; anything else
        // must be a key of ObjectProperties.
        if (words is not [var typeName, var memberName])
        {
            return ObjectProperties.TryGetValue(string.Join('.', words), out var found)
                ? found
                : throw place.Unknown("property", place.Text, ObjectProperties.Keys);
        }

        var owner = ContentTypes.Resolve(typeName, typeof(Component), place);
        var members = AnimatedProperty.MembersOf(owner).ToList();
        var member = members.Find(member => member.Name.Equals(memberName, StringComparison.OrdinalIgnoreCase))
            ?? throw place.Unknown($"animatable property of {owner.Name}", memberName, members.Select(member => member.Name));
        return (AnimatedProperty.For(owner, member), TrackMode.Replace);
    }

    private ClipCurve?[] ReadCurves(ContentNode node, int width, bool joinsUp)
    {
        if (!node.IsMap)
            return [.. ReadValue(node, width).Select(value => new KeyedCurve([new ClipKey(0, value)], null))];

        return node["wave"] is null ? ReadKeys(node, width, joinsUp) : ReadWave(node, width);
    }

    private ClipCurve?[] ReadWave(ContentNode node, int width)
    {
        node.AllowOnly("wave", "around", "cycles", "phase");
        var amplitude = node.Require("wave").AsFloats(width);
        var centre = node["around"]?.AsFloats(width) ?? new float[width];
        var phase = node["phase"]?.AsFloats(width) ?? new float[width];
        var period = _length / (node["cycles"]?.AsFloat() ?? 1);
        // This also turns down NaN and infinity, which 0 cycles would give. A length of 2 with 4
        // cycles gives a period of 0.5.
        if (period is not (> 0 and < float.PositiveInfinity))
            throw node.Error("A wave needs a clip length and a number of cycles above 0.");

        return [.. Enumerable.Range(0, width).Select(axis => new WaveCurve(centre[axis], amplitude[axis], period, phase[axis]))];
    }

    private ClipCurve?[] ReadKeys(ContentNode node, int width, bool joinsUp)
    {
        var keys = new List<(ClipKey Key, float[] Values)>();
        foreach (var entry in node.Without("ease").Entries)
        {
            var words = entry.Key.Split(' ', 2);
            var time = ReadTime(entry.KeyNode.WithText(words[0]));
            // Equal times are refused too, since KeyedCurve divides by the time between
            // neighbouring keys.
            if (keys.Count > 0 && time <= keys[^1].Key.Time)
                throw entry.KeyNode.Error("Keys must be in order of time.");

            // "0.5 Step" carries its own ease after the time; a key without one takes the curve's
            // shared "ease".
            var easeNode = words.Length > 1 ? entry.KeyNode.WithText(words[1]) : node["ease"];
            // True and false have nothing in between, so they step whatever the ease says.
            var isStep = easeNode?.Text == Step || IsSwitch(entry.Value);
            EaseKind? ease = easeNode is null || isStep ? null : reader.Read<EaseKind>(easeNode);
            // The 0 is filled in below, once for each axis.
            keys.Add((new ClipKey(time, 0, ease, isStep), ReadValue(entry.Value, width)));
        }

        if (keys.Count == 0)
            throw node.Error("A curve needs at least one key.");

        return [.. Enumerable.Range(0, width).Select(axis =>
            new KeyedCurve(keys.ConvertAll(key => key.Key with { Value = key.Values[axis] }), joinsUp ? _length : null))];
    }

    private float[] ReadValue(ContentNode node, int width)
    {
        if (width == 1 && IsSwitch(node))
            return [node.AsBool() ? 1 : 0];
        if (width != 4)
            return node.AsFloats(width);

        // Four components are always read as a colour.
        var color = reader.Read<Color>(node);
        return [color.R, color.G, color.B, color.A];
    }

    private IEnumerable<ClipEvent> ReadEvents(ContentEntry moment) =>
        moment.Value.OneOrMany.Select(call => call.Single()).Select(call =>
            new ClipEvent(ReadTime(moment.KeyNode), call.Key, ReadArgument(call.Value)));

    private object? ReadArgument(ContentNode node)
    {
        if (node.IsEmpty)
            return null;

        return node.TryFloat(out var number) ? number : reader.Read<DataAsset>(node);
    }

    /// <summary>
    /// Both ends are allowed, and NaN fails the comparisons.
    /// </summary>
    private float ReadTime(ContentNode node) => node.AsFloat() is var time && time >= 0 && time <= _length
        ? time
        : throw node.Error($"The time {time} is outside the clip, which is {_length} seconds long.");

    private static bool IsSwitch(ContentNode node) => node is { IsScalar: true, Text: "true" or "false" };
}
