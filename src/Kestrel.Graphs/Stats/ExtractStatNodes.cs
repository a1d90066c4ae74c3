using Kestrel.BriskActionGraph.StatTypes;

namespace Kestrel.BriskActionGraph;

/// <summary>Copies a float stat into a graph variable.</summary>
[OneLine("source", "target")]
public sealed class ExtractFloatStatNode : InstantNode
{
    [Stored] private SharedFloatStat _source = new();
    [Stored] private SharedFloat _target = new();

    public override void OnValidate()
    {
        RequireAssigned(_source);
        RequireVariable(_target);
    }

    protected override void Perform() => ActionGraphRunner.SetVariableValue(_target, _source.Value.Value);
}

/// <summary>Copies a count into a graph variable.</summary>
public sealed class ExtractIntStatNode : ExtractDataModelNode<SharedIntStat, IntStat, SharedInt, int>;
