using Kestrel.BriskActionGraph;
using Knotwork;

namespace Kestrel.InputSystem.ActionGraph;

/// <summary>Goes on by "pass" when the player performs an interaction in time, and by "fail" when the time is up.</summary>
public class TimedInputNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;
    [Output] public readonly ControlFlow pass;
    [Output] public readonly ControlFlow fail;

    [Stored] private SharedInputInteractionDefinition _inputAction = new();
    [Stored] private SharedFloat _inputTime = new();

    private InteractionAttempt? _attempt;
    private float _timer;
    private bool _inputReceived;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        StartAttempt();
    }

    public override void OnNodeLoaded() => StartAttempt();

    public override void OnNodeUpdate()
    {
        _timer += Clock.DeltaTime;
        if (_timer > _inputTime.Value)
            CompleteNode(false);
        else
            _attempt?.Update();
    }

    public override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();

        // Stopped as well as let go: a runner left tracking would go on hearing fingers and keys for good.
        _attempt?.Dispose();
    }

    public override void OnNodeCancelled() => _attempt?.Dispose();

    public override IEnumerable<NodePort> GetOutputPorts() => OnlyPort(_inputReceived ? nameof(pass) : nameof(fail));

    public override void OnValidate() => RequireAssigned(_inputAction);

    protected virtual void CompleteNode(bool complete)
    {
        _inputReceived = complete;
        CompleteSelf();
    }

    private void StartAttempt() => _attempt = InteractionAttempt.Start(_inputAction.Value, CompleteNode);
}
