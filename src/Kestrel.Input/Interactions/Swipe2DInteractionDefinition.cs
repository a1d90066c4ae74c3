namespace Kestrel.InputSystem;

public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Push a stick, or swipe a finger, one of four ways.</summary>
public class Swipe2DInteractionDefinition : InputInteractionDefinition
{
    [Stored] private SwipeDirection _targetAxisDirection;
    [Stored] private float _deadzone = 0.2f;

    public SwipeDirection TargetDirection => _targetAxisDirection;

    public float Deadzone => _deadzone;

    /// <summary>The unit vector of the target, or zero for a value that is no direction.</summary>
    internal Vector2 TargetVector => _targetAxisDirection switch
    {
        SwipeDirection.Up => Vector2.UnitY,
        SwipeDirection.Down => -Vector2.UnitY,
        SwipeDirection.Left => -Vector2.UnitX,
        SwipeDirection.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    public override string GetCompositeBindingID() => _targetAxisDirection.ToString().ToLowerInvariant();
}
