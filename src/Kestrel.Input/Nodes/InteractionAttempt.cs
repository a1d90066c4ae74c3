namespace Kestrel.InputSystem.ActionGraph;

/// <summary>A runner that tracks on a node's behalf, from its creation until it is disposed.</summary>
internal sealed class InteractionAttempt : IDisposable
{
    private readonly Action<bool> _onCompletionChanged;

    private InteractionAttempt(InputInteractionRunner runner, Action<bool> onCompletionChanged)
    {
        (Runner, _onCompletionChanged) = (runner, onCompletionChanged);
        runner.StartTracking();
        runner.OnCompletionChanged += onCompletionChanged;
    }

    public InputInteractionRunner Runner { get; }

    /// <summary>Null, with an error in the log, when the interaction has no runner for the device in use.</summary>
    public static InteractionAttempt? Start(InputInteractionDefinition interaction, Action<bool> onCompletionChanged) =>
        new InputInteractionDefinitionController(interaction).CreateRunner() is { } runner ? new(runner, onCompletionChanged) : null;

    public void Update() => Runner.UpdateInput();

    public void Dispose()
    {
        Runner.OnCompletionChanged -= _onCompletionChanged;
        Runner.StopTracking();
    }
}
