namespace Kestrel.Runtime.Input;

/// <summary>One reading of a controller's motion sensors and touch pad.</summary>
public record struct MotionInput(
    Quaternion[]? Rotations, Vector3[]? Tilts, Vector3[]? Motions, Vector2 TouchDelta, Vector2 TouchPosition);
