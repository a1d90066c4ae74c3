using Newtonsoft.Json;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.BriskActionGraph;

/// <summary>An action graph as the game knows it: when it may start, and the runs of it that are in progress.</summary>
public sealed class ActionGraphModel : BaseDataModel, IDataNodeProvider
{
    [Stored] private ActionGraph _actionGraph = null!;
    [Stored] private bool _canBeRepeated;
    [Stored] private bool _canHaveMultipleCopiesActive;
    [Stored] private bool _isSaved;

    private List<ActionGraphRunnerModel> _actionGraphRunnerModels = [];

    public event Action<ActionGraphModel>? StartRequested;

    public ActionGraph Graph
    {
        get => _actionGraph;
        internal set => _actionGraph = value;
    }

    public bool CanBeRepeated => _canBeRepeated;
    public bool CanHaveMultipleCopiesActive => _canHaveMultipleCopiesActive;
    public bool IsSaved => DataNodeSaveType != SaveableObjectType.NonSaved;

    /// <summary>The runs completed since the game was launched. The history model remembers for longer.</summary>
    public int CompletionCount { get; private set; }

    [JsonProperty, ShowNonSerializedProperty("IsRunning")] public bool IsRunning => _actionGraphRunnerModels.Count > 0;
    [JsonProperty, ShowNonSerializedProperty("IsComplete")] public bool IsComplete => CompletionCount > 0;

    // Saved value sets refer to the graph's definition set, so it has to be filed in the data tree with the model.
    public bool HasDataNodes => _actionGraph.IsAlive() && _actionGraph.HasDataNodes;

    /// <summary>The save path, kept because waiting nodes ask the history about a model every frame.</summary>
    internal string HistoryKey => field ??= SavePath;

    /// <summary>Only runs that the save holds are listed in it, and only those that it could bring back are kept.</summary>
    [JsonProperty(nameof(_actionGraphRunnerModels))]
    private List<ActionGraphRunnerModel?> SavedRunnerModels
    {
        get => [.. _actionGraphRunnerModels.Where(run => run.IsSaved)];
        set => _actionGraphRunnerModels = [.. value.OfType<ActionGraphRunnerModel>()];
    }

    public IEnumerable<DataNode> GetDataNode() => _actionGraph.GetDataNode();

    /// <summary>Asks the enabled controllers of this model to start it.</summary>
    public void RequestStart() => StartRequested?.Invoke(this);

    public void NotifyRunnerStarting(ActionGraphRunnerModel run)
    {
        if (!_actionGraphRunnerModels.Contains(run))
            _actionGraphRunnerModels.Add(run);
    }

    public void NotifyRunnerComplete(ActionGraphRunnerModel run)
    {
        if (_actionGraphRunnerModels.Remove(run))
            CompletionCount++;
        else
            Log.Error("Tried to complete a non-running runner model!", this);
    }

    public void NotifyRunnerCancelled(ActionGraphRunnerModel run)
    {
        if (!_actionGraphRunnerModels.Remove(run))
            Log.Error("Failed to remove active runner! Controller ID:" + run.ReferenceID, this);
    }

    public IEnumerable<ActionGraphRunnerModel> RunnerModelsWithReferenceID(string referenceID) =>
        _actionGraphRunnerModels.Where(run => run.ReferenceID == referenceID);

    public override void Init() => _actionGraph?.Initialise(this);

    public override void AfterLoad()
    {
        base.AfterLoad();
        _actionGraph?.Initialise(this);
    }

    public override void ResetAfterPlayInEditor()
    {
        CompletionCount = 0;
        _actionGraphRunnerModels = [];
    }

    internal void Forget(ActionGraphRunnerModel run) => _actionGraphRunnerModels.Remove(run);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_isSaved)
            SetNonSaveable();

        _actionGraph?.Initialise(this);
    }
}
