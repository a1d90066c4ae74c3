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
            var step = StepAngle(_previousInputPosition, stick);
            if (_input.IsForward(step))
                _currentCycleAngle += step;

            Progress = MathF.Abs(_currentCycleAngle / CompleteRotation) / _input.RotationsTarget;
            TargetInputReceived = Progress >= 1;
            _previousInputPosition = stick;
            ClearRestartWhenCentred(stick);
        }

        EndUpdate(otherInputFails: false);
    }

    /// <summary>The turn from one stick reading to the next, in degrees, positive when anticlockwise.</summary>
    private static float StepAngle(Vector2 previous, Vector2 current)
    {
        var lengths = MathF.Sqrt(current.LengthSquared() * previous.LengthSquared());
        var angle = lengths < 1e-15f
            ? 0
            : MathF.Acos(Math.Clamp(Vector2.Dot(previous, current) / lengths, -1, 1)) * 57.29578f;
        return previous.X * current.Y - previous.Y * current.X >= 0 ? angle : -angle;
    }
}

public sealed class RotationalInteractionRunnerDefinition : InputInteractionRunnerDefinition<RotationalInteractionDefinition>
{
    protected override InputInteractionRunner CreateRunnerFor(RotationalInteractionDefinition interaction) =>
        new RotationalInteractionRunner(interaction);
}
