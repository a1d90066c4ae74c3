namespace Quillmoor.Minigames.Portcullis;

/// <summary>Starts the active minigame, whichever it is, and goes on by "pass" when it is won or by "fail" when it is left.</summary>
public sealed class PlayMinigameNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;
    [Output] public readonly ControlFlow pass;
    [Output] public readonly ControlFlow fail;

    private MinigameModel? _minigameModel;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        _minigameModel = BriskServiceLocator.Get<MinigameSystemModel>().ActiveMinigame;
        if (_minigameModel is null or { IsCompleted: true } or { IsCancelled: true })
        {
            CompleteSelf();
            return;
        }

        new MinigameController(_minigameModel).StartMinigame();
        _minigameModel.OnCompletionChanged += Stop;
        _minigameModel.OnCancelChanged += Stop;
    }

    public override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();
        StopListening();
    }

    public override void OnNodeCancelled()
    {
        base.OnNodeCancelled();
        StopListening();
    }

    public override IEnumerable<NodePort> GetOutputPorts() =>
        OnlyPort(_minigameModel is { IsCompleted: true } ? nameof(pass) : nameof(fail));

    // A run that goes with its scene is neither completed nor cancelled.
    protected override void OnDestroy() => StopListening();

    private void Stop(bool hasEnded)
    {
        if (hasEnded)
            CompleteSelf();
    }

    private void StopListening()
    {
        _minigameModel?.OnCancelChanged -= Stop;
        _minigameModel?.OnCompletionChanged -= Stop;
    }
}
