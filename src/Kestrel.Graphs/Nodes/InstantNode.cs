namespace Kestrel.BriskActionGraph;

/// <summary>A node that does its work and completes, all within its activation.</summary>
public abstract class InstantNode : SingleOutputNode
{
    public sealed override void OnNodeActivated()
    {
        base.OnNodeActivated();
        Perform();

        // The work may have ended the run, for instance by switching off the object that its controller is on.
        if (ActionGraphRunner.Model.IsActive(this))
            CompleteSelf();
    }

    protected abstract void Perform();
}
