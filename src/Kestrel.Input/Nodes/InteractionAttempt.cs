namespace Kestrel.InputSystem.ActionGraph;

/// <summary>A runner that tracks on a node's behalf, from its creation until it is disposed.</summary>
internal sealed class InteractionAttempt : IDisposable
{
    private readonly InputInteractionRunner _runner;
    private readonly Action<bool> _onCompletionChanged;

    private InteractionAttempt(InputInteractionRunner runner, Action<bool> onCompletionChanged)
    {
        (_runner, _onCompletionChanged) = (runner, onCompletionChanged);
        runner.StartTracking();
        runner.OnCompletionChanged += onCompletionChanged;
    }

    /// <summary>Null, with an error in the log, when the interaction has no runner for the device in use.</summary>
    public static InteractionAttempt? Start(InputInteractionDefinition interaction, Action<bool> onCompletionChanged) =>
        new InputInteractionDefinitionController(interaction).CreateRunner() is { } runner ? new(runner, onCompletionChanged) : null;

    public void Update() => _runner.UpdateInput();

    public void Dispose()
    {
        _runner.OnCompletionChanged -= _onCompletionChanged;
        _runner.StopTracking();
    }
}
