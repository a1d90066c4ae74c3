using Kestrel.BriskActionGraph.StatTypes;

namespace Kestrel.BriskActionGraph;

/// <summary>Starts a tracker of a float stat, or starts it again from zero.</summary>
[OneLine("targetTrackerStat")]
public sealed class StartFloatTrackerNode : SingleOutputNode
{
    [Stored, InspectInline] private SharedFloatTrackerStat _targetTrackerStat = new();

    public override void Initialise() => PerformAndComplete(new StartFloatTrackerDataAction(_targetTrackerStat.Value));

    public override void OnValidate() => RequireAssigned(_targetTrackerStat);
}

/// <summary>Starts a tracker of a count, or starts it again from zero.</summary>
[OneLine("targetTrackerStat")]
public sealed class StartIntTrackerNode : SingleOutputNode
{
    [Stored, InspectInline] private SharedIntTrackerStat _targetTrackerStat = new();

    public override void Initialise() => PerformAndComplete(new StartIntTrackerDataAction(_targetTrackerStat.Value));

    public override void OnValidate() => RequireAssigned(_targetTrackerStat);
}

/// <summary>Starts a tracker of a float stat.</summary>
public sealed class StartFloatTrackerDataAction(FloatTrackerStat floatTrackerStat) : DataAction
{
    public override void Perform() => floatTrackerStat.StartTracking();
}

/// <summary>Starts a tracker of a count.</summary>
public sealed class StartIntTrackerDataAction(IntTrackerStat intTrackerStat) : DataAction
{
    public override void Perform() => intTrackerStat.StartTracking();
}
