namespace Kestrel.BriskActionGraph;

/// <summary>Cancels every other route of the run: the end of a race between routes.</summary>
public sealed class CancelOtherGraphRoutesNode : InstantNode
{
    protected override void Perform() => ActionGraphRunner.ClearOtherGraphRoutes(this);
}
