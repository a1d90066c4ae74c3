namespace Kestrel.BriskActionGraph;

public sealed partial class ActionGraphRunner
{
    /// <summary>Continues a run whose model was rebuilt from a save, once its sub-runs have been attached.</summary>
    public void Resume()
    {
        if (!model.IsAlive())
        {
            Log.Error(Uninitialised);
            return;
        }

        // A sub-run that ended as it was reloaded may have carried this run to its end already.
        if (IsComplete)
            return;

        ApplyVariables();
        if (model.ActionGraph?.VariableSet is { HasDeserialized: false } variables)
            RunOnceDefined(variables);
        else if (model.CurrentNodes.Count > 0)
            ReactivateNodes();
        else
            FailToStart("No in-progress nodes found in runner model!");
    }

    /// <summary>Lets the copies rebuilt from a save take up their waiting again, without repeating their activation.</summary>
    public void ReactivateNodes()
    {
        var rebuilt = model.CurrentNodes.Where(copy => copy.ActionGraphRunner is null).ToArray();
        foreach (var copy in rebuilt)
            copy.ActionGraphRunner = this;

        foreach (var copy in rebuilt.Where(model.IsActive))
        {
            ApplyVariables();
            if (copy is SubGraphNode subGraphNode)
                MatchWithSubRun(subGraphNode);
            else
                Guarded.Run(copy, static node => node.OnNodeLoaded());
        }
    }

    /// <summary>Attaches a rebuilt sub-run to the copy of the node that started it, and reloads it.</summary>
    public void LoadSubRunner(ActionGraphRunner child, SubGraphNode node)
    {
        if (_activeSubGraphRunners.Contains(child))
            return;

        node.ActionGraphRunner = this;
        Attach(child, node.OnComplete);

        // A sub-run that came back with no node would never end, and its node in this run would wait for ever.
        if (child.Model.CurrentNodes.Count > 0)
            child.ReactivateNodes();
        else
            child.AbandonGraph();

        _activeRunnersChanged = true;
    }

    private void MatchWithSubRun(SubGraphNode node)
    {
        if (!model.TryGetSubRunnerByParentNodeID(node.NodeGUID, out var run))
            Log.Error($"Failed to retrieve sub quest runner for node {node.NodeGUID} in graph {model.ActionGraph!.Name}");
        else if (_activeSubGraphRunners.Find(child => child.Model == run) is { } child)
            _subGraphRunnerToCompleteCallback[child] = node.OnComplete;
    }
}
