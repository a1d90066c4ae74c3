using System.Collections;
using System.Text.Json;
using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

/// <summary>
/// Turns a list of steps into connected nodes. Steps run in the order written, unless a port, a "goto" or a "fork" says otherwise.
/// </summary>
internal sealed class GraphScript(ActionGraph graph, ImportContext context)
{
    private const string LabelStep = "label";
    private const string GotoStep = "goto";
    private const string ForkStep = GraphShorthand.ForkStep;
    private const string EndStep = GraphShorthand.EndStep;
    private const string ThenKey = "then";

    private readonly Dictionary<string, Junction> _labels = [];
    private readonly List<(ContentNode Reference, Junction From)> _jumps = [];
    private readonly List<(NodePort Port, Junction To)> _exits = [];
    private readonly Dictionary<string, int> _namesakes = [];
    private string _section = "";

    public void Read(ContentNode steps)
    {
        var first = new Junction();
        _exits.Add((CreateNode(typeof(ActionGraphStartNode)).Outputs.Single(), first));
        ReadSteps(steps, first);

        foreach (var (reference, from) in _jumps)
            ContentErrors.Guard(reference, () => from.LeadTo(FindLabel(reference)));

        foreach (var (port, to) in _exits)
        {
            foreach (var input in to.Inputs())
                port.Connect(input);
        }
    }

    /// <returns>Where the route is after the last step.</returns>
    private Junction ReadSteps(ContentNode steps, Junction here)
    {
        foreach (var step in steps.Items)
            ContentErrors.Guard(step, () => here = ReadStep(step.Single(), here));

        return here;
    }

    private Junction ReadStep(ContentEntry step, Junction here)
    {
        var after = new Junction();
        switch (step.Key)
        {
            case LabelStep:
                if (!_labels.TryAdd(_section = step.Value.Text, after))
                    throw step.Value.Error($"This graph has a label '{_section}' already.");

                here.LeadTo(after);
                break;
            case GotoStep:
                _jumps.Add((step.Value, here));
                break;
            case ForkStep:
                here.LeadTo(ReadRoute(step.Value, rejoin: null));
                here.LeadTo(after);
                break;
            case EndStep:
                break;
            default:
                if (GraphShorthand.For(step) is { } shorthand)
                    return ReadSteps(step.KeyNode.WithItems(shorthand.Expand(step, context.Reader)), here);

                ReadNode(step, here, after);
                break;
        }

        return after;
    }

    /// <summary>Reads what a port leads to: a label, "end", or steps of its own after which the route rejoins.</summary>
    private Junction ReadRoute(ContentNode? route, Junction? rejoin)
    {
        var start = new Junction();
        if (route is null or { IsEmpty: true })
            start.LeadTo(rejoin);
        else if (route.IsList)
            ReadSteps(route, start).LeadTo(rejoin);
        else if (route.Text != EndStep)
            _jumps.Add((route, start));

        return start;
    }

    private void ReadNode(ContentEntry step, Junction here, Junction after)
    {
        var node = CreateNode(context.Reader.ReadType(step.KeyNode, typeof(BaseActionGraphNode)));
        var input = node.Inputs.FirstOrDefault()
            ?? throw step.KeyNode.Error($"Nothing can lead to a {step.Key}. A graph starts at its first step.");
        here.LeadTo(new Junction(input));

        var fields = OneLineForm.Expand(node.GetType(), step.Value);
        foreach (var port in NodeDataCache.PortsOf(node.GetType()).Where(port => port.Direction == NodePort.IO.Output))
        {
            var key = JsonNamingPolicy.CamelCase.ConvertName(port.Name.TrimStart('_'));

            // The usual output always leads to the next step, which leaves its name free for a field.
            var route = port.Name == nameof(SingleOutputNode.output) ? null : fields[key];
            if (route is not null)
                fields = fields.Without(key);

            if (!port.Options.dynamicPortList)
                _exits.Add((node.GetPort(port.Name)!, ReadRoute(route, after)));
            else if (route is not null)
                ReadPortList(node, port, route, after);
        }

        context.Reader.ReadFields(node, fields);
    }

    /// <summary>Reads a list whose entries each have a port: <c>{ entry: route }</c>, or entries with a "then".</summary>
    private void ReadPortList(Node node, PortDefinition list, ContentNode written, Junction after)
    {
        var items = written.IsMap
            ? written.Entries.Select(entry => (Value: entry.KeyNode, Route: (ContentNode?)entry.Value))
            : written.OneOrMany.Select(item => item.IsMap ? (item.Without(ThenKey), item[ThenKey]) : (item, null));

        var entries = (IList)list.Field.GetValue(node)!;
        foreach (var (value, route) in items)
        {
            var port = node.AddDynamicOutput(list.EntryType, fieldName: Node.ListPortName(list.Name, entries.Count));
            entries.Add(context.Reader.Read(value, list.EntryType));
            _exits.Add((port, ReadRoute(route, after)));
        }
    }

    /// <summary>
    /// Saves know a node by the label before it, its type and its count since that label, so that most edits elsewhere in
    /// the graph leave saved runs valid.
    /// </summary>
    private BaseActionGraphNode CreateNode(Type type)
    {
        var kind = _section.Length == 0 ? type.Name : $"{_section}.{type.Name}";
        var part = $"{kind}.{_namesakes[kind] = _namesakes.GetValueOrDefault(kind) + 1}";

        var node = (BaseActionGraphNode)context.CreateSubAsset(type, part);
        node.Name = $"{graph.Name}.{part}";
        node.NodeGUID = StableId.From($"{graph.graphGUID}#{part}");
        node.graph = graph;
        node.UpdatePorts();
        graph.nodes.Add(node);
        return node;
    }

    private Junction FindLabel(ContentNode reference) =>
        _labels.GetValueOrDefault(reference.Text.TrimStart('#')) ?? throw reference.Unknown("label", reference.Text, _labels.Keys);

    /// <summary>A point between steps. Routes pass through these until they reach the input of a node.</summary>
    private sealed class Junction(NodePort? input = null)
    {
        private readonly List<Junction> _next = [];

        public void LeadTo(Junction? next)
        {
            if (next is not null)
                _next.Add(next);
        }

        public IEnumerable<NodePort> Inputs(HashSet<Junction>? passed = null) =>
            !(passed ??= []).Add(this) ? [] : input is not null ? [input] : _next.SelectMany(next => next.Inputs(passed));
    }
}
