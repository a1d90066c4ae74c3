namespace Kestrel.BriskActionGraph;

/// <summary>Completes the run, whatever other routes are still active.</summary>
[DisallowMultipleNodes]
public sealed class ActionGraphCompleteNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        ActionGraphRunner.OnGraphComplete();
    }
}
