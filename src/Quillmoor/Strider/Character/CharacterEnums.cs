namespace Strider;

public enum CharState
{
    Idle,

    /// <summary>Something outside the motor is animating the character.</summary>
    Custom,

    Move,
    Decelerate,
}

public enum TurningStyle
{
    Linear,
    Script,
    RootMotion,
}

public enum RootMotionType
{
    None,
    TwoD,
    ThreeD,
}

public enum PathSpeed
{
    Walk,
    Run,
}

/// <summary>Why a character's head is turned. A manual target outranks a hotspot's.</summary>
public enum HeadFacing
{
    None,
    Hotspot,
    Manual,
}

public enum Hand
{
    Left,
    Right,
}
