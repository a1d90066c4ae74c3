using Kestrel.InputSystem;

namespace Kestrel.Gestures;

/// <summary>Traces the gesture of the runner on this object with a two-axis action.</summary>
[ExecutionOrder(-1)]
public sealed class GestureActionInput : Behaviour
{
    [Stored] private InputActionDefinition _input = null!;

    private GestureRunner? _runner;

    protected override void OnWake() => _runner = GetComponent<GestureRunner>();

    protected override void OnUpdate() => _runner?.InputPos = _input.GetAxis2D();
}
