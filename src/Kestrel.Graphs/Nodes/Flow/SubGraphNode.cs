using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.BriskActionGraph;

/// <summary>Runs another graph, and completes when that run ends.</summary>
[OneLine("graph")]
public sealed class SubGraphNode : SingleOutputNode
{
    [Stored] private string _debugName = "";
    [Stored] private bool _duplicateValueSet;
    [Stored] private SharedVariableValueSet _valueSet = new();
    [Stored] private SharedActionGraph _graph = new();

    public string DebugName => _debugName;
    public ActionGraph? TargetGraph => _graph.Value;
    public SharedVariableValueSet ValueSet => _valueSet;
    public Action OnComplete => OnActionGraphComplete;

    public override void Initialise()
    {
        if (!_duplicateValueSet
            && RuntimeSaveDataCache.Instance.TryGetGenericSaveableByReferenceID(
                NodeGUID, SaveableObjectType.GenericSaveable, out var saveable)
            && saveable is SharedVariableValueSet saved)
        {
            _valueSet = saved;
        }

        TargetGraph?.ActionGraphModel = ActionGraph?.ActionGraphModel;
    }

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        if (TargetGraph is not { } target)
        {
            OnValidate();
            CompleteSelf();
            return;
        }

        // A target that comes from a variable is not known until now.
        _valueSet.Bind(target.VariableSet, graph.VariableSet);
        _valueSet.Disable();
        _valueSet.ReferenceID = NodeGUID;

        var values = _valueSet;
        if (_duplicateValueSet)
        {
            values = values.CreateCopy();
            values.ReferenceID = "";
        }

        ActionGraphRunner.StartSubGraph(target, values, NodeGUID, OnComplete);
    }

    public override void OnValidate() => RequireAssigned(_graph, "SubGraphNode _graph is null");

    private void OnActionGraphComplete()
    {
        // A sub-run outlives the cancelling of the node that started it, and then has no route to go back to.
        if (ActionGraphRunner.Model.IsActive(this))
            CompleteSelf();
    }
}
