namespace Kestrel.BriskActionGraph;

/// <summary>
/// One run of a graph. It works on copies of the authored nodes, and follows their outputs as they complete. A node that throws
/// is logged, and holds up its own route only.
/// </summary>
public sealed partial class ActionGraphRunner(ActionGraphRunnerModel model)
{
    private const string Uninitialised = "Tried to run an uninitialised quest graph runner!";

    private bool _activeNodesChanged;

    public event Action<ActionGraphRunner>? RunnerComplete;
    public event Action<ActionGraphRunner>? RunnerAbandoned;

    public ActionGraphRunnerModel Model => model;

    /// <summary>The component that started this run, or the run that this one is a sub-graph of.</summary>
    public ActionGraphController? Controller { get; init; }

    public bool IsAbandoned { get; private set; }
    public bool IsComplete { get; private set; }

    public static bool IsInputNodePredicate(Node node) =>
        node is ActionGraphStartNode && !node.Inputs.Any(port => port.IsConnected);

    /// <summary>Starts at the graph's start node, as soon as the value set and the graph's variables are ready.</summary>
    public void Run(ActionGraph graph, SharedVariableValueSet valueSet)
    {
        if (!valueSet.HasDeserialized)
        {
            RunOnceRead(graph, valueSet);
            return;
        }

        valueSet.AssignInstancedDataModels();
        if (!model.IsAlive())
        {
            Log.Error(Uninitialised);
            return;
        }

        model.ActionGraph = graph;
        model.GraphModelValueSet = valueSet;
        IsAbandoned = false;

        // Completion is reported once per run, so a runner started again must be able to report it again.
        IsComplete = false;
        ApplyVariables();
        if (!graph.VariableSet.HasDeserialized)
        {
            RunOnceDefined(graph.VariableSet);
            return;
        }

        DeactivateAllNodes();
        if (graph.StartNode is BaseActionGraphNode start)
            ActivateNodes([start]);
        else
            FailToStart("No connected ActionGraphStartNode found in graph!");
    }

    public void UpdateGraph()
    {
        UpdateNodes();
        UpdateRunners();
    }

    /// <summary>Updates each active copy, and starts over whenever that changes which copies are active.</summary>
    public void UpdateNodes()
    {
        do
        {
            _activeNodesChanged = false;
            ApplyVariables();
            for (var i = 0; i < model.CurrentNodes.Count && !_activeNodesChanged; i++)
                Guarded.Run(model.CurrentNodes[i], static node => node.OnNodeUpdate());
        }
        while (_activeNodesChanged);
    }

    public void ActivateNodes(IReadOnlyList<BaseActionGraphNode> nodes)
    {
        ApplyVariables();
        var copies = new BaseActionGraphNode[nodes.Count];
        for (var i = 0; i < nodes.Count; i++)
        {
            copies[i] = EngineObject.Instantiate(nodes[i]);
            copies[i].ActionGraphRunner = this;
            Guarded.Run(copies[i], static node => node.Initialise());
            model.AddNode(nodes[i], copies[i]);
        }

        foreach (var copy in copies)
        {
            // An earlier copy of the batch may have cancelled this one, or started another run of the same graph.
            if (!model.IsActive(copy))
                continue;

            ApplyVariables();
            Guarded.Run(copy, static node => node.OnNodeActivated());
        }

        _activeNodesChanged = true;
    }

    public void CompleteNode(BaseActionGraphNode copy)
    {
        if (!model.IsActive(copy))
        {
            Log.Error("Trying to complete an inactive node!", copy);
            return;
        }

        // A node may complete from an event, while the graph's variables read as some other run's.
        ApplyVariables();
        model.RemoveNode(copy);
        var hasNext = copy.TryGetOutputNodes(out var next);
        Guarded.Run(copy, static node => node.OnNodeDeactivated());
        EngineObject.Destroy(copy);
        _activeNodesChanged = true;

        // A node whose deactivation abandoned the run must not start the next steps of a run that is over.
        if (IsAbandoned)
            return;

        if (hasNext)
            ActivateNodes(next);
        else if (model.CurrentNodes.Count == 0)
            CompleteGraph();
    }

    /// <summary>Cancels every active copy but one. Sub-runs that the cancelled copies started go on.</summary>
    public void ClearOtherGraphRoutes(BaseActionGraphNode keep)
    {
        if (!model.IsActive(keep))
        {
            Log.Error("Trying to cancel other graph routes from a non-active node!", keep);
            return;
        }

        foreach (var copy in model.CurrentNodes.Reverse().ToArray())
        {
            if (copy == keep || !model.IsActive(copy))
                continue;

            Guarded.Run(copy, static node => node.OnNodeCancelled());
            model.RemoveNode(copy);
            _activeNodesChanged = true;
        }
    }

    public void AbandonGraph()
    {
        ApplyVariables();
        DeactivateAllNodes();
        IsAbandoned = true;
        RunnerAbandoned?.Invoke(this);
    }

    public void OnGraphComplete() => CompleteGraph();

    /// <summary>Ends the run, whatever copies are active. However many routes get here, the run completes once.</summary>
    public void CompleteGraph()
    {
        if (IsComplete)
            return;

        IsComplete = true;
        RunnerComplete?.Invoke(this);
    }

    /// <summary>Gives a value, for this run, to the graph variable that a node's field names.</summary>
    public void SetVariableValue(SharedVariable variable, object? value) =>
        model.GraphModelValueSet!.SetVariableValue(variable, value);

    public object? GetVariableValue(SharedVariable variable) => model.GraphModelValueSet!.GetVariableValue(variable);

    /// <summary>Makes the graph's variables read as this run's. A node needs this only to read them inside an event.</summary>
    public void ApplyVariables()
    {
        _parent?.ApplyVariables();
        if (model is { ActionGraph: { } graph, GraphModelValueSet: { } values })
            graph.UpdateVariables(values);
    }

    private void DeactivateAllNodes()
    {
        foreach (var copy in model.CurrentNodes.ToArray())
        {
            if (model.IsActive(copy))
                Guarded.Run(copy, static node => node.OnNodeDeactivated());
        }

        model.ClearNodes();
        _activeNodesChanged = true;
    }

    private void FailToStart(string message)
    {
        RunnerAbandoned?.Invoke(this);
        Log.Error(message, model.ActionGraph);
    }

    private void RunOnceRead(ActionGraph graph, SharedVariableValueSet valueSet)
    {
        valueSet.DeserializationComplete += OnRead;

        void OnRead()
        {
            valueSet.DeserializationComplete -= OnRead;

            // A run abandoned while it waited has been let go by its owner: starting it now would run it unseen.
            if (!IsAbandoned)
                Run(graph, valueSet);
        }
    }

    private void RunOnceDefined(SharedVariableDefinitionSet variables)
    {
        variables.DeserializeComplete += OnDefined;

        void OnDefined()
        {
            variables.DeserializeComplete -= OnDefined;

            // As above: an abandoned run stays abandoned.
            if (!IsAbandoned)
                Run(model.ActionGraph!, model.GraphModelValueSet!);
        }
    }
}
