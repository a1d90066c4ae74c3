namespace Quillmoor.Transitions;

/// <summary>Plays a transition and waits for its end. If it is running already, waits for that run instead.</summary>
[OneLine("transitionModel")]
public sealed class PlayTransitionNode : SingleOutputNode
{
    [Stored] private SharedBool _reverse = false;
    [Stored] private SharedTransitionModel _transitionModel = new();

    private TransitionModel? _playing;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        _playing = _transitionModel.Value;
        _playing.OnIsActiveChanged += OnIsActiveChanged;
        new TransitionController(_playing).StartTransition(_reverse.Value);
    }

    // No transition outlives a load, so a resumed run would wait for ever.
    public override void OnNodeLoaded() => OnNodeActivated();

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

    public override void OnValidate() => RequireAssigned(_transitionModel);

    private void OnIsActiveChanged(bool isActive)
    {
        if (isActive)
            return;

        StopListening();
        CompleteSelf();
    }

    private void StopListening() => _playing?.OnIsActiveChanged -= OnIsActiveChanged;
}
