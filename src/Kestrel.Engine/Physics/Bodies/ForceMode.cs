namespace Kestrel.Engine.Physics;

/// <summary>How a push on a rigid body is measured.</summary>
public enum ForceMode
{
    /// <summary>Acts through the next step, and less on a heavier body.</summary>
    Force = 0,

    /// <summary>Acts at once, and less on a heavier body.</summary>
    Impulse = 1,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange = 2,

    /// <summary>Acts through the next step, whatever the mass.</summary>
    Acceleration = 5,
}
