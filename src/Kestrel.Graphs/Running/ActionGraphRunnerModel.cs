using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.BriskActionGraph;

/// <summary>What a save holds of one run: its active nodes, its sub-runs and its value set.</summary>
public sealed class ActionGraphRunnerModel : DataNode
{
    private const string NodeNotFound = "ActionGraphRunnerModelError: Failed to find node";

    private readonly List<BaseActionGraphNode> _currentNodes = [];
    private readonly Dictionary<BaseActionGraphNode, string> _nodeCopyIDs = [];
    private ActionGraph? _graph;

    [JsonProperty] private string _graphID = "";
    [JsonProperty] private List<string> _nodeIDsToSave = [];
    [JsonProperty] private List<ActionGraphRunnerModel> _subGraphRunners = [];
    [JsonProperty] private string _parentNodeID = "";

    [JsonProperty] public SharedVariableValueSet? GraphModelValueSet { get; set; }

    /// <summary>The graph being run. A record fresh from a save has none until it is rebuilt.</summary>
    public ActionGraph? ActionGraph
    {
        get => _graph;
        set
        {
            _graph = value;
            _graphID = value?.graphGUID ?? "";
        }
    }

    /// <summary>For a sub-run, the sub-graph node that started it.</summary>
    public string ParentNodeID
    {
        get => _parentNodeID;
        set => _parentNodeID = value;
    }

    public IReadOnlyList<BaseActionGraphNode> CurrentNodes => _currentNodes;
    public IReadOnlyList<ActionGraphRunnerModel> SubGraphRunners => _subGraphRunners;
    public bool IsSaved => DataNodeSaveType != SaveableObjectType.NonSaved;

    public bool IsActive(BaseActionGraphNode copy) => _nodeCopyIDs.ContainsKey(copy);

    public void AddNode(BaseActionGraphNode authored, BaseActionGraphNode copy)
    {
        if (!_graph!.TryGetNodeID(authored, out var id))
        {
            Log.Error($"{NodeNotFound}{authored.Name} in {_graph.Name}", authored);
            return;
        }

        Track(copy, id);
        _nodeIDsToSave.Add(id);
    }

    public void RemoveNode(BaseActionGraphNode copy)
    {
        _currentNodes.Remove(copy);
        if (_nodeCopyIDs.Remove(copy, out var id))
            _nodeIDsToSave.Remove(id);
    }

    public void ClearNodes()
    {
        foreach (var copy in _currentNodes)
            Destroy(copy);

        _currentNodes.Clear();
        _nodeCopyIDs.Clear();
        _nodeIDsToSave.Clear();
    }

    public bool TryGetCurrentQuestNode(string guid, [NotNullWhen(true)] out BaseActionGraphNode? copy)
    {
        copy = _currentNodes.Find(node => node.NodeGUID == guid);
        return copy is not null;
    }

    public void AddSubRunner(ActionGraphRunnerModel run) => _subGraphRunners.Add(run);

    public bool RemoveSubRunner(ActionGraphRunnerModel run) => _subGraphRunners.Remove(run);

    public bool TryGetSubRunnerByParentNodeID(string guid, [NotNullWhen(true)] out ActionGraphRunnerModel? run)
    {
        run = _subGraphRunners.Find(child => child.ParentNodeID == guid);
        for (var i = 0; run is null && i < _subGraphRunners.Count; i++)
            _subGraphRunners[i].TryGetSubRunnerByParentNodeID(guid, out run);

        return run is not null;
    }

    /// <summary>Makes a copy of each saved node again. The copies are neither initialised nor activated.</summary>
    /// <param name="graph">The controller's graph or, for a sub-run, the graph of its parent run.</param>
    public void PopulateFromGraph(ActionGraph graph)
    {
        _currentNodes.Clear();
        _nodeCopyIDs.Clear();
        _graph = graph;
        if (_graphID != graph.graphGUID && !graph.TryGetSubgraphByID(_graphID, out _graph))
        {
            Log.Error($"Failed to find subgraph with ID {_graphID} in {graph.Name}", graph);
            return;
        }

        if (_nodeIDsToSave.Count == 0)
        {
            if (_graph.StartNode is BaseActionGraphNode start)
                Track(Instantiate(start), start.NodeGUID);
            else
                Log.Error("Couldn't resume action graph " + _graph.Name, _graph);
        }

        foreach (var id in _nodeIDsToSave)
        {
            if (_graph.TryGetNodeWithID(id, out var node))
                Track(Instantiate(node), id);
            else
                Log.Error($"{NodeNotFound} in {_graph.Name}", _graph);
        }
    }

    public override void BeforeSave()
    {
        base.BeforeSave();
        if (IsSaved)
            GraphModelValueSet?.BeforeSave();
    }

    public override void AfterLoad()
    {
        base.AfterLoad();
        _subGraphRunners.RemoveAll(run => run is null);
        if (IsSaved)
            GraphModelValueSet?.AfterLoad();
    }

    public override void BeforeRemoveFromCache()
    {
        // Nodes that are still waiting let go of what they hold as they are destroyed.
        foreach (var node in _currentNodes)
            Destroy(node);

        // Nothing will resume a sub-run without its parent, so its record would stay in every later save.
        foreach (var run in _subGraphRunners)
            run.RemoveFromCache();

        if (GraphModelValueSet is { IsCopy: true } copy)
            RuntimeSaveDataCache.Instance.DeregisterGenericSaveable(copy);
    }

    private void Track(BaseActionGraphNode copy, string id)
    {
        _currentNodes.Add(copy);
        _nodeCopyIDs[copy] = id;
    }
}
