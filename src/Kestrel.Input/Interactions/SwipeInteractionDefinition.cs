/*
 * Holds the direction and deadzone that SwipeInteractionRunner reads.
 */
namespace Kestrel.InputSystem;

public enum AxisDirection
{
    Positive,
    Negative,
}

/// <summary>Push a single axis one way.</summary>
public class SwipeInteractionDefinition : InputInteractionDefinition
{
    [Stored] private AxisDirection _targetAxisDirection;
    [Stored] private float _deadzone = 0.2f;

    public AxisDirection TargetDirection => _targetAxisDirection;

    public float Deadzone => _deadzone;

    /// <summary>
    /// Gives "positive" or "negative", so renaming an AxisDirection member changes the ID.
    /// </summary>
    public override string GetCompositeBindingID() => _targetAxisDirection.ToString().ToLowerInvariant();
}
