namespace Kestrel.Engine.Input;

/// <summary>Thresholds shared by all devices and actions.</summary>
public static class InputSettings
{
    public const float PressPoint = 0.5f;

    /// <summary>Lower than the press point, so that a trigger resting on it does not chatter.</summary>
    public const float ReleasePoint = 0.375f;

    public const float HoldTime = 0.4f;

    private const float DefaultDeadZoneMin = 0.125f;
    private const float DefaultDeadZoneMax = 0.925f;

    /// <summary>A stick pushed no further than this reads as centred.</summary>
    public static float DeadZoneMin { get; set; } = DefaultDeadZoneMin;

    /// <summary>A stick pushed this far reads as fully pushed.</summary>
    public static float DeadZoneMax { get; set; } = DefaultDeadZoneMax;

    internal static Vector2 ApplyDeadZone(Vector2 stick) => ApplyDeadZone(stick, DeadZoneMin, DeadZoneMax);

    internal static Vector2 ApplyDeadZone(Vector2 stick, float min, float max)
    {
        var length = stick.Length();
        if (length <= min)
            return Vector2.Zero;

        return stick.Normalized * (length >= max ? 1 : (length - min) / (max - min));
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        DeadZoneMin = DefaultDeadZoneMin;
        DeadZoneMax = DefaultDeadZoneMax;
    }
}
