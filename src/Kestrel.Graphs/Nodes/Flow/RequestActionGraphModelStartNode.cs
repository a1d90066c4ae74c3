namespace Kestrel.BriskActionGraph;

/// <summary>Asks the controllers of another graph to start it, and goes on without waiting.</summary>
[OneLine("actionGraphModel")]
public sealed class RequestActionGraphModelStartNode : SingleOutputNode
{
    [Stored] private SharedActionGraphModel _actionGraphModel = new();

    public override void Initialise() => PerformAndComplete(new RequestActionGraphModelStartDataAction(_actionGraphModel.Value));

    public override void OnValidate() =>
        RequireAssigned(_actionGraphModel, "RequestActionGraphModelStartNode: Action Graph Model is null!");
}

/// <summary>Asks the controllers of a graph to start it.</summary>
public sealed class RequestActionGraphModelStartDataAction(ActionGraphModel actionGraphModel) : DataAction
{
    public override void Perform() => actionGraphModel.RequestStart();
}
