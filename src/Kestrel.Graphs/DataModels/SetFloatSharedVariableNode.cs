namespace Kestrel.BriskActionGraph;

/// <summary>Gives a graph variable a number, for this run.</summary>
[OneLine("target", "source")]
public sealed class SetFloatSharedVariableNode : InstantNode
{
    [Stored] private SharedFloat _target = new();
    [Stored] private SharedFloat _source = new();

    public override void OnValidate() => RequireVariable(_target);

    protected override void Perform() => ActionGraphRunner.SetVariableValue(_target, _source.Value);
}
