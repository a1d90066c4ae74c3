/*
 * Measures how far the stick leans towards the target at each update and completes the attempt
 * once that passes the deadzone.
 */
namespace Kestrel.InputSystem;

/// <summary>Watches a stick for a push towards one side, whatever it does along the other axis.</summary>
public sealed class Swipe2DInteractionRunner : InputInteractionRunner
{
    private readonly Swipe2DInteractionDefinition _input;

    public Swipe2DInteractionRunner(Swipe2DInteractionDefinition definition) : base(definition)
    {
        _input = definition;
        StickDeadzone = definition.Deadzone;
    }

    public override void UpdateInput()
    {
        if (AvailableInput is { } input)
        {
            var stick = input.GetAxis2D();
            // The dot product keeps only the part along the target: a stick at (0.9, 0.3) gives
            // 0.9 for Right, 0.3 for Up and -0.9 for Left.
            TargetInputReceived = Vector2.Dot(stick, _input.TargetVector) > StickDeadzone;
            ClearRestartWhenCentred(stick);
        }

        EndUpdate(EnableOptionalFailState);
    }
}

public sealed class Swipe2DInteractionRunnerDefinition : InputInteractionRunnerDefinition<Swipe2DInteractionDefinition>
{
    protected override InputInteractionRunner CreateRunnerFor(Swipe2DInteractionDefinition interaction) =>
        new Swipe2DInteractionRunner(interaction);
}
