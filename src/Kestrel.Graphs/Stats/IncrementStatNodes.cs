using Kestrel.BriskActionGraph.StatTypes;

namespace Kestrel.BriskActionGraph;

/// <summary>Adds one to a count.</summary>
[OneLine("targetStat")]
public sealed class IncrementIntStatNode : SingleOutputNode
{
    [Stored] private SharedIntStat _targetStat = new();

    public override void Initialise() => PerformAndComplete(new IncrementIntStatDataAction(_targetStat.Value));

    public override void OnValidate() => RequireAssigned(_targetStat);
}

/// <summary>Raises a count to a value, and never lowers it.</summary>
[OneLine("targetStat", "value")]
public sealed class IncrementIntStatToNode : SingleOutputNode
{
    [Stored] private SharedIntStat _targetStat = new();
    [Stored] private SharedInt _value = new();

    public override void Initialise() => PerformAndComplete(new IncrementIntStatToDataAction(_targetStat.Value, _value.Value));

    public override void OnValidate() => RequireAssigned(_targetStat);
}

/// <summary>Adds one to what a count holds when the action is performed.</summary>
public sealed class IncrementIntStatDataAction(IntStat targetStat) : DataAction
{
    public override void Perform() => targetStat.Increment(1);
}

/// <summary>Raises a count to a value, unless it is there already.</summary>
public sealed class IncrementIntStatToDataAction(IntStat targetStat, int value) : DataAction
{
    public override void Perform() => targetStat.Value = Math.Max(targetStat.Value, value);
}
