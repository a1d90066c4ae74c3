/*
 * Copies the source's current number into the target variable on activation. The write comes
 * before the base call, so anything that call sets off already sees the new number.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Gives a graph variable a number, for this run.</summary>
[OneLine("target", "source")]
public sealed class SetFloatSharedVariableNode : SingleOutputNode
{
    [Stored] private SharedFloat _target = new();
    [Stored] private SharedFloat _source = new();

    public override void Initialise() => AutoCompleteOnActivation = true;

    public override void OnNodeActivated()
    {
        ActionGraphRunner.SetVariableValue(_target, _source.Value);
        base.OnNodeActivated();
    }

    public override void OnValidate() => RequireVariable(_target);
}
