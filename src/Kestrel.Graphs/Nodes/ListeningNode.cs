namespace Kestrel.BriskActionGraph;

/// <summary>A node that holds on to something while it waits, such as an event, and must let go however the wait ends.</summary>
public abstract class ListeningNode : SingleOutputNode
{
    /// <summary>For handlers: an event still reaches those that an earlier handler of the same event has removed.</summary>
    protected bool IsWaiting { get; private set; }

    public sealed override void OnNodeActivated()
    {
        base.OnNodeActivated();
        IsWaiting = true;
        Begin();
    }

    // What the node waited for did not outlive the load.
    public override void OnNodeLoaded() => OnNodeActivated();

    public sealed override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();
        EndOnce();
    }

    public sealed override void OnNodeCancelled()
    {
        base.OnNodeCancelled();
        EndOnce();
    }

    // A run that goes with its scene is neither completed nor cancelled.
    protected override void OnDestroy() => EndOnce();

    protected abstract void Begin();

    /// <summary>Runs once after <see cref="Begin"/>, whether the node completed, was cancelled or lost its run.</summary>
    protected abstract void End();

    private void EndOnce()
    {
        if (!IsWaiting)
            return;

        IsWaiting = false;
        End();
    }
}
