namespace Kestrel.BriskActionGraph;

public sealed partial class ActionGraphRunner
{
    private readonly List<ActionGraphRunner> _activeSubGraphRunners = [];
    private readonly Dictionary<ActionGraphRunner, Action> _subGraphRunnerToCompleteCallback = [];
    private ActionGraphRunner? _parent;
    private bool _activeRunnersChanged;
    private bool _isReleased;

    /// <summary>Whether the run's owner has let go of it. Its nodes are no longer updated, but may still hear events.</summary>
    public bool IsReleased => _isReleased || _parent is { IsReleased: true };

    private bool IsSaved => model.IsSaved && !IsReleased;

    /// <summary>Updates each sub-run, and starts over whenever that changes which sub-runs there are.</summary>
    public void UpdateRunners()
    {
        do
        {
            _activeRunnersChanged = false;
            for (var i = 0; i < _activeSubGraphRunners.Count && !_activeRunnersChanged; i++)
                _activeSubGraphRunners[i].UpdateGraph();
        }
        while (_activeRunnersChanged);
    }

    /// <param name="onComplete">Called when the sub-run ends, also when it is abandoned.</param>
    public void StartSubGraph(ActionGraph graph, SharedVariableValueSet valueSet, string parentNodeID, Action? onComplete)
    {
        var cache = RuntimeSaveDataCache.Instance;
        if (IsSaved)
            cache.RegisterGenericSaveable(valueSet);
        else if (valueSet.IsCopy || !cache.TryGetGenericSaveable(valueSet.GUID, out _))
            valueSet.SaveType = AddressableData.AddressableData.SaveableObjectType.NonSaved;

        var childModel = cache.CreateRuntimeDataNode<ActionGraphRunnerModel>("", IsSaved);
        childModel.ParentNodeID = parentNodeID;
        model.AddSubRunner(childModel);

        var child = new ActionGraphRunner(childModel) { Controller = Controller };
        Attach(child, onComplete);
        child.Run(graph, valueSet);
        _activeRunnersChanged = true;
    }

    /// <summary>Takes the run and its sub-runs out of the save, once its owner has no more use for it.</summary>
    internal void Release()
    {
        _isReleased = true;
        model.RemoveFromCache();
    }

    private void Attach(ActionGraphRunner child, Action? onComplete)
    {
        _activeSubGraphRunners.Add(child);
        child._parent = this;
        child.RunnerComplete += OnSubRunEnded;
        child.RunnerAbandoned += OnSubRunEnded;
        if (onComplete is not null)
            _subGraphRunnerToCompleteCallback[child] = onComplete;
    }

    private void OnSubRunEnded(ActionGraphRunner child)
    {
        if (!model.RemoveSubRunner(child.Model))
            Log.Error("Failed to remove sub model " + child.Model.ParentNodeID);

        if (!_activeSubGraphRunners.Remove(child))
            return;

        _activeRunnersChanged = true;
        if (_subGraphRunnerToCompleteCallback.Remove(child, out var onComplete))
            onComplete();

        child.Release();
    }
}
