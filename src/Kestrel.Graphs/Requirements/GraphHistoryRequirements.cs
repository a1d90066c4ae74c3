namespace Kestrel.BriskActionGraph;

/// <summary>A condition on whether a graph has ever completed in this saved game.</summary>
[OneLine("actionGraphModel", "actionGraphHistoryModel")]
public abstract class GraphHistoryRequirement : DataRequirement
{
    [Stored] private ActionGraphHistoryModel? _actionGraphHistoryModel;
    [Stored] private SharedActionGraphModel _actionGraphModel = new();

    // In play a missing history falls back on the graph system service's, rather than failing the run.
    protected bool HasCompleted =>
        ActionGraphSystemService.HistoryOrDefault(_actionGraphHistoryModel).IsActionGraphModelComplete(_actionGraphModel.Value);

    public override void ValidateRequirement(EngineObject context)
    {
        if (!_actionGraphHistoryModel.IsAlive())
            Log.Error(GetType().Name + " _actionGraphHistoryModel is null", context);

        RequireAssigned(context, GetType().Name + " _actionGraphModel is null", _actionGraphModel);
    }
}

/// <summary>Holds once a graph has completed.</summary>
public sealed class ActionGraphModelCompleteDataRequirement : GraphHistoryRequirement
{
    public override bool IsValid() => HasCompleted;
}

/// <summary>Holds until a graph first completes, also while it runs.</summary>
public sealed class ActionGraphModelIncompleteDataRequirement : GraphHistoryRequirement
{
    public override bool IsValid() => !HasCompleted;
}
