/*
 * Turns a content node into the parameters and layers of a state machine. Parameters are read
 * while the reader is being constructed, because blends and conditions refer to them by index into
 * that array. Fill then reads each layer, and each layer its states, blends and transitions.
 * Unknown names and shapes that do not fit throw an error raised from the node concerned.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Animation;

/// <summary>Reads one state machine. The format is described in docs/authoring/animation.md.</summary>
internal sealed class StateMachineReader(ContentNode source, ContentReader reader)
{
    private const string OnlyLayerName = "Base";

    /// <summary>
    /// Built from the enum in lower case, so a new member can be written in content at once.
    /// </summary>
    private static readonly Dictionary<string, AnimatorParameterKind> Kinds =
        Enum.GetValues<AnimatorParameterKind>().ToDictionary(kind => kind.ToString().ToLowerInvariant());

    /// <summary>
    /// Equality is exact, which suits the kinds that hold whole numbers.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float, bool>> Comparisons = new()
    {
        ["<"] = (value, limit) => value < limit,
        [">"] = (value, limit) => value > limit,
        ["=="] = (value, limit) => value == limit,
        ["!="] = (value, limit) => value != limit,
    };

    private readonly AnimatorParameter[] _parameters = [.. (source["parameters"]?.Entries ?? []).Select(ReadParameter)];

    public StateMachine Fill(StateMachine machine)
    {
        machine.Parameters = _parameters;
        if (source["layers"] is { } layers)
        {
            source.AllowOnly("parameters", "layers");
            machine.Layers = [.. layers.Entries.Select(layer => ReadLayer(layer.Key, layer.Value))];
        }
        else
        {
            // Without a list of layers the node itself is the only layer. Parameters are taken out
            // because ReadLayer refuses keys it does not know. A state called Walk gets the path
            // "Base.Walk".
            machine.Layers = [ReadLayer(OnlyLayerName, source.Without("parameters"))];
        }

        return machine;
    }

    private static AnimatorParameter ReadParameter(ContentEntry entry)
    {
        // "float 1.5" gives a kind and an initial value of 1.5, "bool true" starts at 1, and a
        // lone "trigger" starts at 0.
        var words = entry.Value.Text.Split(' ', 2);
        if (!Kinds.TryGetValue(words[0], out var kind))
            throw entry.Value.Unknown("kind of parameter", words[0], Kinds.Keys);
        if (words.Length == 1)
            return new AnimatorParameter(entry.Key, kind, 0);

        var initial = entry.Value.WithText(words[1]);
        var isNumber = kind is AnimatorParameterKind.Float or AnimatorParameterKind.Int;
        return new AnimatorParameter(entry.Key, kind, isNumber ? initial.AsFloat() : initial.AsBool() ? 1 : 0);
    }

    private AnimatorLayer ReadLayer(string name, ContentNode node)
    {
        node.AllowOnly("states", "any", "fade", "weight", "additive");
        var entries = node.Require("states").Entries;
        // LayerPlayback starts in the first state without checking that there is one.
        if (entries.Count == 0)
            throw node.Error("A layer needs at least one state.");

        // The default for transitions in this layer that give no fade of their own; 0 cuts
        // straight over.
        var fadeTime = node["fade"]?.AsFloat() ?? 0;
        // All states are created before any body is read, so a transition can point to one further
        // down, or to its own state.
        var states = entries.Select(entry => new AnimatorState(name, entry.Key)).ToArray();
        foreach (var (state, (_, body)) in states.Zip(entries))
        {
            body.AllowOnly("clip", "blend", "clips", "speed", "randomStart", "to", "behaviours");
            state.Blend = ReadBlend(body);
            state.Speed = body["speed"]?.AsFloat() ?? 1;
            state.StartsAtRandom = body["randomStart"]?.AsBool() ?? false;
            state.Transitions = ReadTransitions(body["to"], states, fadeTime);
            state.Behaviours = [.. (body["behaviours"]?.OneOrMany ?? []).Select(reader.ReadTyped<StateBehaviour>)];
            // Playback divides by the speed. The default of 1 passes, so "speed" is sure to be
            // present when this throws.
            if (state.Speed <= 0)
                throw body.Require("speed").Error("A state's speed must be above 0.");
        }

        var fromAnyState = ReadTransitions(node["any"], states, fadeTime);
        return new AnimatorLayer(states, fromAnyState, node["weight"]?.AsFloat() ?? 1, node["additive"]?.AsBool() ?? false);
    }

    private ClipBlend ReadBlend(ContentNode state)
    {
        // A lone clip sits at the origin with no axes. Having no neighbour to fade towards, it
        // weighs 1.
        if (state["blend"] is null && state["clips"] is null)
            return state["clip"] is { } clip ? new ClipBlend([ReadClip(clip)], [Vector2.Zero]) : ClipBlend.Empty;

        var axes = state.Require("blend").OneOrMany.Select(name => IndexOf(name.Text, name)).ToArray();
        var members = state.Require("clips").Items;
        // Once either "blend" or "clips" is given, both are required.
        if (axes.Length is not (1 or 2) || members.Count == 0 || state["clip"] is not null)
            throw state.Error("A blend takes one or two parameters and a list of 'clips', and no 'clip' of its own.");

        var clips = new AnimationClip[members.Count];
        var places = new Vector2[members.Count];
        for (var i = 0; i < members.Count; i++)
        {
            members[i].AllowOnly("at", "clip");
            clips[i] = ReadClip(members[i].Require("clip"));
            // Takes as many numbers as there are axes. On one axis, 2 becomes the place (2, 0),
            // and the 0 matches what Weigh uses for a missing parameter.
            var place = members[i].Require("at").AsFloats(axes.Length);
            places[i] = new Vector2(place[0], place.ElementAtOrDefault(1));
        }

        return new ClipBlend(clips, places, axes[0], axes.Length > 1 ? axes[1] : null);
    }

    private AnimationClip ReadClip(ContentNode node) => reader.Read<AnimationClip>(node) ?? throw node.Error("A clip is needed here.");

    private AnimatorTransition[] ReadTransitions(ContentNode? node, AnimatorState[] states, float fadeTime)
    {
        if (node is null)
            return [];

        // A target may list several ways to reach it, and each becomes a transition of its own.
        // Their written order is kept and matters, because LayerPlayback takes the first that is
        // open.
        return [.. (node.IsMap ? node.Entries : [node.Single()]).SelectMany(entry =>
        {
            var target = Array.Find(states, state => state.Name == entry.Key)
                ?? throw entry.KeyNode.Unknown("state", entry.Key, states.Select(state => state.Name));
            return entry.Value.OneOrMany.Select(way => ReadTransition(way, target, fadeTime));
        })];
    }

    private AnimatorTransition ReadTransition(ContentNode node, AnimatorState target, float fadeTime)
    {
        // Plain text is short for the conditions alone, with no wait and the layer's fade. An
        // empty value goes on to the defaults below.
        if (node is { IsScalar: true, IsEmpty: false })
            return new AnimatorTransition(target, ReadConditions(node), 0, fadeTime);

        node.AllowOnly("when", "after", "fade");
        var conditions = node["when"] is { } when ? ReadConditions(when) : [];
        // With no conditions the state plays through once before it is left; otherwise the
        // transition would be open at the first check. With conditions it may leave at any time
        // unless "after" says otherwise.
        var exitProgress = node["after"]?.AsFloat() ?? (conditions.Length == 0 ? 1 : 0);
        return new AnimatorTransition(target, conditions, exitProgress, node["fade"]?.AsFloat() ?? fadeTime);
    }

    /// <summary>
    /// All parts joined by "and" must hold. "Speed &gt; 0.5 and not Grounded" gives two conditions:
    /// Speed above 0.5, and Grounded equal to 0. Alternatives are written as separate ways to the
    /// same target.
    /// </summary>
    private TransitionCondition[] ReadConditions(ContentNode node) => [.. node.Text.Split(" and ").Select(text =>
    {
        // Names may hold spaces ("Velocity X"), so a comparison is recognised from the end.
        if (text.Split(' ') is [_, .., var sign, var limit] words && Comparisons.TryGetValue(sign, out var compare))
        {
            // "Velocity X > 2" has four words: the last two are the sign and the limit, and the
            // rest are joined again into the name.
            var compared = IndexOf(string.Join(' ', words[..^2]), node);
            return new TransitionCondition(compared, compare, node.WithText(limit).AsFloat(), IsTrigger: false);
        }

        var isNegated = text.StartsWith("not ", StringComparison.Ordinal);
        var index = IndexOf(isNegated ? text["not ".Length..] : text, node);
        // Only a trigger named on its own is spent when the transition is taken. Under "not", or
        // in a comparison, it is merely read.
        var isTrigger = !isNegated && _parameters[index].Kind == AnimatorParameterKind.Trigger;
        return new TransitionCondition(index, Comparisons[isNegated ? "==" : "!="], 0, isTrigger);
    })];

    /// <summary>
    /// Serves blend axes and conditions alike, so a misspelt name fails on import and not during
    /// play.
    /// </summary>
    private int IndexOf(string name, ContentNode place) => Array.FindIndex(_parameters, parameter => parameter.Name == name) switch
    {
        < 0 => throw place.Unknown("parameter", name, _parameters.Select(parameter => parameter.Name)),
        var index => index,
    };
}
