using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.BriskActionGraph;

public partial class ActionGraphController
{
    private bool _isValueSetPrepared;

    /// <summary>Takes up the runs that this controller had in progress when the game was saved.</summary>
    public void ReactivatePreviouslyRunningGraphs()
    {
        if (!History.IsActionGraphModelActive(_actionGraphModel))
            return;

        foreach (var run in _actionGraphModel.RunnerModelsWithReferenceID(_guid).Where(IsFreshFromSave).ToArray())
        {
            run.PopulateFromGraph(_actionGraphModel.Graph);
            run.GraphModelValueSet ??= _valueSet;

            // Heard from before it resumes: a run that cannot be taken up is abandoned there, and unheard it would stay live,
            // and in every save, for good.
            var runner = AddRunner(run);
            LoadActiveRunner(runner);
            runner.Resume();
        }
    }

    /// <summary>Rebuilds the saved sub-runs of a rebuilt run, and theirs in turn.</summary>
    public void LoadActiveRunner(ActionGraphRunner runner)
    {
        // Several copies of one node can be active at once, each with a sub-run of its own.
        var unmatched = runner.Model.CurrentNodes.OfType<SubGraphNode>().ToList();
        foreach (var run in runner.Model.SubGraphRunners.Where(IsFreshFromSave).ToArray())
        {
            if (unmatched.Find(copy => copy.NodeGUID == run.ParentNodeID) is not { } node)
            {
                Log.Error("Failed to find sub quest node with ID: " + run.ParentNodeID, this);

                // Left in the run's record, a sub-run that no node can take up would stay in every later save.
                runner.Model.RemoveSubRunner(run);
                run.RemoveFromCache();
                continue;
            }

            unmatched.Remove(node);
            runner.ApplyVariables();
            run.PopulateFromGraph(runner.Model.ActionGraph!);
            run.ActionGraph?.Initialise(_actionGraphModel);

            var child = new ActionGraphRunner(run) { Controller = this };
            runner.LoadSubRunner(child, node);
            if (!child.IsComplete && !child.IsAbandoned)
                LoadActiveRunner(child);
        }
    }

    /// <summary>Reads the value set's JSON again, to see that it can be.</summary>
    public void TestDeserialize() => _valueSet.Deserialize();

    private static bool IsFreshFromSave(ActionGraphRunnerModel run) => run.ActionGraph is null;

    /// <summary>Names the authored value set after this controller, or exchanges it for the one kept under that name.</summary>
    private void PrepareValueSet()
    {
        if (_isValueSetPrepared)
            return;

        _isValueSetPrepared = true;
        if (_guid.Length == 0 || _guid == System.Guid.Empty.ToString())
            RefreshGuid();

        _valueSet.Bind(_actionGraphModel.Graph.VariableSet);
        _valueSet.ReferenceID = _guid;
        _valueSet.SaveType = SavesRuns ? SaveableObjectType.GenericSaveable : SaveableObjectType.NonSaved;

        if (!_actionGraphModel.IsSaved
            || !RuntimeSaveDataCache.Instance.TryGetGenericSaveableByReferenceID(_guid, out var saveable)
            || saveable is not SceneSharedVariableValueSet restored)
        {
            return;
        }

        restored.AdoptSceneObjects(_valueSet);
        _valueSet.Disable();
        _valueSet = restored;
        _valueSet.Enable();
    }

    /// <summary>A saved run that the history no longer calls active will never resume, and would stay in every save.</summary>
    private void DropUnresumedRuns()
    {
        foreach (var run in RuntimeSaveDataCache.Instance.GetNodesOfType<ActionGraphRunnerModel>())
        {
            if (run.ReferenceID != _guid || !IsFreshFromSave(run))
                continue;

            _actionGraphModel.Forget(run);
            run.RemoveFromCache();
        }
    }
}
