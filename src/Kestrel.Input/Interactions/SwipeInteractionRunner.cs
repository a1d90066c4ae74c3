/*
 * Reads one axis at each update, flips it for a negative target and completes the attempt once the
 * value passes the deadzone.
 */
namespace Kestrel.InputSystem;

/// <summary>Watches a single axis for a push one way.</summary>
public sealed class SwipeInteractionRunner : InputInteractionRunner
{
    private readonly SwipeInteractionDefinition _input;

    public SwipeInteractionRunner(SwipeInteractionDefinition definition) : base(definition)
    {
        _input = definition;
        StickDeadzone = definition.Deadzone;
    }

    public override void UpdateInput()
    {
        if (AvailableInput is { } input)
        {
            var axis = input.GetAxis();
            // An axis at -0.6 becomes 0.6 for Negative and passes a deadzone of 0.2; for Positive
            // it stays -0.6 and does not.
            TargetInputReceived = (_input.TargetDirection == AxisDirection.Positive ? axis : -axis) > StickDeadzone;
            ClearRestartWhenCentred(new Vector2(axis, 0));
        }

        EndUpdate(EnableOptionalFailState);
    }
}

public sealed class SwipeInteractionRunnerDefinition : InputInteractionRunnerDefinition<SwipeInteractionDefinition>
{
    protected override InputInteractionRunner CreateRunnerFor(SwipeInteractionDefinition interaction) =>
        new SwipeInteractionRunner(interaction);
}
