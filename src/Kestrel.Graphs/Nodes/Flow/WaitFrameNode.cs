namespace Kestrel.BriskActionGraph;

/// <summary>Lets a frame go by: completes at its second update.</summary>
public sealed class WaitFrameNode : SingleOutputNode
{
    private bool _framePassed;

    public override void OnNodeUpdate()
    {
        if (_framePassed)
            CompleteSelf();

        _framePassed = true;
    }
}
