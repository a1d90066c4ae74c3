namespace Kestrel.BriskActionGraph;

/// <summary>A node with one way in and one way out, as most are.</summary>
public abstract class SingleOutputNode : BaseActionGraphNode
{
    [Input(backingValue = ShowBackingValue.Never)] public readonly ControlFlow input;
    [Output] public readonly ControlFlow output;
}
