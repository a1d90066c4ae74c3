using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.BriskActionGraph;

/// <summary>Runs another graph, and completes when that run ends.</summary>
[OneLine("graph")]
public sealed class SubGraphNode : SingleOutputNode, IStorageCallbacks
{
    private const string NoGraph = "SubGraphNode _graph is null";

    [Stored] private string _debugName = "";
    [Stored] private bool _duplicateValueSet;
    [Stored] private SharedVariableValueSet _valueSet = new();
    [Stored] private SharedActionGraph _graph = new();

    /// <summary>Set only while the node is being read.</summary>
    [Stored] private AuthoredValues? _variables;

    public string DebugName => _debugName;
    public ActionGraph? TargetGraph => _graph.Value;
    public SharedVariableValueSet ValueSet => _valueSet;
    public Action OnComplete => OnActionGraphComplete;

    /// <summary>
    /// Whose values the node keeps. Two controllers may run one graph at the same time, and each keeps values of its own,
    /// so the node's values go by the controller as well as by the node.
    /// </summary>
    private string ValueSetOwnerID => ActionGraphRunner.Controller is { } controller ? $"{controller.Guid}/{NodeGUID}" : NodeGUID;

    public override void Initialise()
    {
        // Values kept by the node alone are taken up by the first controller to come back to it.
        if (!_duplicateValueSet && (FindSavedValues(ValueSetOwnerID) ?? FindSavedValues(NodeGUID)) is { } saved)
            _valueSet = saved;

        TargetGraph?.ActionGraphModel = ActionGraph?.ActionGraphModel;
    }

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        // With no graph to run there is no sub-run to wait for: reported, the route goes on rather than stalling for good.
        if (TargetGraph is not { } target)
        {
            Log.Error(NoGraph, this);
            CompleteSelf();
            return;
        }

        // A set that was given no variables is still unbound, and a target from a variable is not known until now.
        _valueSet.Bind(target.VariableSet, graph.VariableSet);
        _valueSet.ReferenceID = ValueSetOwnerID;

        var values = _valueSet;
        if (_duplicateValueSet)
        {
            values = values.CreateCopy();
            values.ReferenceID = "";
        }

        ActionGraphRunner.StartSubGraph(target, values, NodeGUID, OnComplete);
    }

    public override void OnValidate() => RequireAssigned(_graph, NoGraph);

    void IStorageCallbacks.OnBeforeWrite()
    {
    }

    void IStorageCallbacks.OnAfterRead()
    {
        if (_variables is not { } authored)
            return;

        _variables = null;
        if (_graph.InReferenceMode || TargetGraph is not { } target)
            throw new InvalidDataException("Only a sub-graph that is named here, not by a variable, can be given variables.");

        _valueSet.Bind(target.VariableSet, graph.VariableSet);
        authored.WriteInto(_valueSet);
    }

    private static SharedVariableValueSet? FindSavedValues(string ownerID) =>
        RuntimeSaveDataCache.Instance.TryGetGenericSaveableByReferenceID(ownerID, SaveableObjectType.GenericSaveable, out var saveable)
            ? saveable as SharedVariableValueSet
            : null;

    public void OnActionGraphComplete()
    {
        // A sub-run outlives the cancelling of the node that started it, and then has no route to go back to.
        if (ActionGraphRunner.Model.IsActive(this))
            CompleteSelf();
    }
}
