using System.Diagnostics.CodeAnalysis;

namespace Kestrel.BriskActionGraph;

/// <summary>A graph whose connections say what happens next: the script of a conversation, a cutscene or a hotspot.</summary>
[RequireNode(typeof(ActionGraphStartNode))]
public sealed class ActionGraph : NodeGraph
{
    [Stored] private string _graphGUID = Guid.Empty.ToString();

    /// <summary>The name under which saved runs know this graph.</summary>
    public string graphGUID
    {
        get => _graphGUID;
        internal set => _graphGUID = value;
    }

    /// <summary>The model that runs of this graph count for. A sub-graph borrows that of the graph that starts it.</summary>
    public ActionGraphModel? ActionGraphModel { get; set; }

    public bool IsComplete => ActionGraphModel is { IsComplete: true };
    public bool IsRunning => ActionGraphModel is { IsRunning: true };

    internal Node? StartNode => nodes.Find(ActionGraphRunner.IsInputNodePredicate);

    public void Initialise(ActionGraphModel model) => ActionGraphModel = model;

    public bool TryGetNodeWithID(string guid, [NotNullWhen(true)] out BaseActionGraphNode? node)
    {
        node = string.IsNullOrEmpty(guid) ? null : nodes.OfType<BaseActionGraphNode>().FirstOrDefault(n => n.NodeGUID == guid);
        return node is not null;
    }

    public bool TryGetNodeID(BaseActionGraphNode node, [NotNullWhen(true)] out string? guid)
    {
        guid = nodes.Contains(node) ? node.NodeGUID : null;
        return guid is not null;
    }

    /// <summary>Finds a graph that one of this graph's own sub-graph nodes starts.</summary>
    public bool TryGetSubgraphByID(string graphID, [NotNullWhen(true)] out ActionGraph? graph)
    {
        graph = nodes.OfType<SubGraphNode>().Select(node => node.TargetGraph).FirstOrDefault(g => g?.graphGUID == graphID);
        return graph is not null;
    }

    public void LogVariableSetSavePath() => Log.Info($"{Name} {VariableSet.SavePath}", this);
}
