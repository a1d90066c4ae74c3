/*
 * Compares the stick with its last reading at each update, adds the turn when it goes the wanted
 * way, and completes once the sum reaches the target number of rotations.
 */
namespace Kestrel.InputSystem;

/// <summary>Adds up a stick's turning. Steps the wrong way are ignored, so it never fails.</summary>
public sealed class RotationalInteractionRunner : InputInteractionRunner
{
    private const float CompleteRotation = 360;

    private readonly RotationalInteractionDefinition _input;
    private Vector2 _previousInputPosition;
    private float _currentCycleAngle;

    public RotationalInteractionRunner(RotationalInteractionDefinition definition) : base(definition)
    {
        _input = definition;
        StickDeadzone = definition.Deadzone;
    }

    public override void UpdateInput()
    {
        if (AvailableInput is { } input)
        {
            var stick = input.GetAxis2D();
            // A reading of zero points nowhere, so the first step, and the first after the stick
            // rests at zero, adds no turn.
            var step = RotationalInteractionDefinition.StepAngle(_previousInputPosition, stick);
            if (_input.IsForward(step))
                _currentCycleAngle += step;

            // Clockwise steps are negative, hence the absolute value: -540 degrees towards 2
            // rotations is 540 / 360 / 2 = 0.75.
            Progress = MathF.Abs(_currentCycleAngle / CompleteRotation) / _input.RotationsTarget;
            TargetInputReceived = Progress >= 1;
            _previousInputPosition = stick;
            ClearRestartWhenCentred(stick);
        }

        EndUpdate(otherInputFails: false);
    }
}

public sealed class RotationalInteractionRunnerDefinition : InputInteractionRunnerDefinition<RotationalInteractionDefinition>
{
    protected override InputInteractionRunner CreateRunnerFor(RotationalInteractionDefinition interaction) =>
        new RotationalInteractionRunner(interaction);
}
