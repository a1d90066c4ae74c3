using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.BriskActionGraph;

/// <summary>Runs one graph in a scene: starts, updates and ends its runs, and resumes those that a save holds.</summary>
public partial class ActionGraphController : SharedValueSetProvider, IModelReplaceable
{
    private readonly List<ActionGraphRunner> _actionGraphRunners = [];
    private readonly List<ActionGraphRunner> _runnersToRemove = [];
    private bool _isInitialised;

    [Stored] private ActionGraphHistoryModel? _actionGraphHistoryModel;
    [Stored("graph")] private ActionGraphModel _actionGraphModel = null!;
    [Stored] private SceneSharedVariableValueSet _valueSet = new();
    [Stored] private bool _startOnEnable;
    [Stored] private bool _savingEnabled;
    [Stored] private bool _abandonAllGraphsOnDisable;
    [Stored] private string _guid = "";

    public event Action? OnGraphCompleted;
    public event Action? OnGraphAbandoned;

    public ActionGraphModel ActionGraph => _actionGraphModel;

    /// <summary>The controller's identity in save files.</summary>
    public string Guid => _guid;
    public override SharedVariableValueSet ValueSet => _valueSet;

    private ActionGraphHistoryModel History =>
        _actionGraphHistoryModel = ActionGraphSystemService.HistoryOrDefault(_actionGraphHistoryModel);

    // A save lists runs under their graph model, so without a saved model there would be no way back to them.
    private bool SavesRuns => _savingEnabled && _actionGraphModel.IsSaved;

    /// <returns>The new run, or null when the graph's rules refuse another.</returns>
    public ActionGraphRunner? StartActionGraph()
    {
        var model = _actionGraphModel;
        if (History.IsActionGraphModelActive(model) && !model.CanHaveMultipleCopiesActive)
            return null;

        Log.Info("Starting Action Graph: " + model.Name, this);
        if (History.IsActionGraphModelComplete(model) && !model.CanBeRepeated)
        {
            Log.Info($"Action Graph Model {model.Name} failed to start - already complete.", this);
            return null;
        }

        PrepareValueSet();
        History.AddActiveActionGraphModel(model);

        var cache = RuntimeSaveDataCache.Instance;
        var run = cache.CreateRuntimeDataNode<ActionGraphRunnerModel>(_guid, SavesRuns);
        run.ActionGraph = model.Graph;
        run.GraphModelValueSet = _valueSet;

        var runner = AddRunner(run);
        if (model.IsSaved)
            cache.RegisterGenericSaveable(_valueSet);

        model.NotifyRunnerStarting(run);
        runner.Run(model.Graph, _valueSet);
        return runner;
    }

    public void AbandonAllGraphs()
    {
        foreach (var runner in _actionGraphRunners.ToArray().Where(IsLive))
            runner.AbandonGraph();
    }

    public ActionGraphRunner? FindActiveRunner(ActionGraphRunnerModel run) =>
        _actionGraphRunners.Find(runner => runner.Model == run);

    public virtual void ReplaceModels(BaseDataModel oldModel, BaseDataModel newModel)
    {
        foreach (var variable in _valueSet.SourceDefinitionSet?.Variables ?? [])
        {
            if (ReferenceEquals(_valueSet.GetVariableValue(variable), oldModel))
                _valueSet.SetVariableValue(variable, newModel);
        }
    }

    /// <summary>Gives the controller a new identity, so that a copy of a template keeps its runs apart from another's.</summary>
    public void RefreshGuid()
    {
        _guid = Rng.NewGuid().ToString();
        _valueSet.ReferenceID = _guid;
    }

    protected override void OnStart() => StartUp().Forget();

    protected override void OnEnable()
    {
        _valueSet.Enable();
        if (_isInitialised)
            ListenForStartRequests();
    }

    protected override void OnUpdate()
    {
        foreach (var runner in _runnersToRemove)
        {
            runner.Release();
            _actionGraphRunners.Remove(runner);
        }

        _runnersToRemove.Clear();

        // By index, because a node may start another run of this controller, or disable it.
        for (var i = 0; i < _actionGraphRunners.Count; i++)
        {
            if (!_actionGraphRunners[i].IsAbandoned)
                _actionGraphRunners[i].UpdateGraph();
        }
    }

    protected override void OnDisable()
    {
        _valueSet.Disable();
        _actionGraphModel?.StartRequested -= OnStartRequested;
        if (_abandonAllGraphsOnDisable)
            CleanupRunners();
    }

    protected override void OnDestroy()
    {
        _valueSet.Disable();
        _actionGraphModel?.StartRequested -= OnStartRequested;
        CleanupRunners();
    }

    private async Task StartUp()
    {
        while (!IsInit)
            await Wait.NextFrame(DestroyToken);

        PrepareValueSet();
        if (_actionGraphModel.IsSaved)
        {
            // A model missing from the data layer is reported there; without one the controller could run nothing at all.
            _actionGraphModel = GetModelFromSavePath<ActionGraphModel>(_actionGraphModel.SavePath) ?? _actionGraphModel;
            ReactivatePreviouslyRunningGraphs();
            DropUnresumedRuns();
        }

        if (_startOnEnable)
            StartActionGraph();

        // A controller disabled while it waited would otherwise answer start requests until it is enabled and disabled again.
        if (IsActiveAndEnabled)
            ListenForStartRequests();

        _isInitialised = true;
    }

    private void ListenForStartRequests()
    {
        _actionGraphModel.StartRequested -= OnStartRequested;
        _actionGraphModel.StartRequested += OnStartRequested;
    }

    public void OnStartRequested(ActionGraphModel model)
    {
        if (model == _actionGraphModel && !History.IsActionGraphModelActive(model))
            StartActionGraph();
    }

    private ActionGraphRunner AddRunner(ActionGraphRunnerModel run)
    {
        var runner = new ActionGraphRunner(run) { Controller = this };
        runner.RunnerComplete += OnActionGraphRunnerComplete;
        runner.RunnerAbandoned += OnActionGraphRunnerAbandoned;
        _actionGraphRunners.Add(runner);
        return runner;
    }

    private bool IsLive(ActionGraphRunner runner) => _actionGraphRunners.Contains(runner) && !_runnersToRemove.Contains(runner);

    public void OnActionGraphRunnerComplete(ActionGraphRunner runner)
    {
        if (!IsLive(runner))
            return;

        Log.Info("ActionGraph complete: " + _actionGraphModel.Name, this);

        // Marked ended first: a listener to the model or the history may abandon this run, which must not end twice.
        _runnersToRemove.Add(runner);
        _actionGraphModel.NotifyRunnerComplete(runner.Model);
        History.CompleteActionGraphModel(_actionGraphModel);
        OnGraphCompleted?.Invoke();
    }

    public void OnActionGraphRunnerAbandoned(ActionGraphRunner runner)
    {
        if (!IsLive(runner))
            return;

        Log.Info("ActionGraph abandoned: " + _actionGraphModel.Name, this);

        // As above: ended before anyone hears of it.
        _runnersToRemove.Add(runner);
        _actionGraphModel.NotifyRunnerCancelled(runner.Model);
        History.RemoveActiveActionGraphModel(_actionGraphModel);
        OnGraphAbandoned?.Invoke();
    }

    private void CleanupRunners()
    {
        // Also a run whose graph was lost on its way back from a save: passed over, it would keep the model marked active.
        foreach (var runner in _actionGraphRunners.ToArray().Where(IsLive))
        {
            Log.Warning("Abandoning graph due to ActionGraphController being destroyed: " + _actionGraphModel.Graph.Name, this);
            OnActionGraphRunnerAbandoned(runner);
        }

        foreach (var runner in _actionGraphRunners)
            runner.Release();

        _actionGraphRunners.Clear();
        _runnersToRemove.Clear();
    }
}
