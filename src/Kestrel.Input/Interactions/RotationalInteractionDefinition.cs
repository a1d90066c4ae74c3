namespace Kestrel.InputSystem;

/// <summary>Turn a stick, or circle a finger, a number of times.</summary>
public class RotationalInteractionDefinition : InputInteractionDefinition
{
    [Stored] private int _numberOfRotations = 1;
    [Stored] private bool _isClockwise = true;
    [Stored] private float _deadzone = 0.2f;

    public int RotationsTarget => _numberOfRotations;

    public bool IsClockwise => _isClockwise;

    public float Deadzone => _deadzone;

    /// <summary>Whether a step, in degrees counter-clockwise, goes the wanted way.</summary>
    internal bool IsForward(float step) => (step > 0) != _isClockwise;

    /// <summary>The turn between two readings in degrees, anticlockwise positive; none when either points nowhere.</summary>
    internal static float StepAngle(Vector2 previous, Vector2 current)
    {
        var angle = Vector3.AngleOfDirections(previous.WithZ(0), current.WithZ(0));
        return previous.X * current.Y - previous.Y * current.X >= 0 ? angle : -angle;
    }
}
