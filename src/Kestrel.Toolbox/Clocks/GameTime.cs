/*
 * Pairs a total with a delta read from the engine's clock at one moment, so a stored reading stays
 * fixed while the clock runs on.
 */
namespace Kestrel;

/// <summary>A clock's reading in one frame.</summary>
public readonly record struct GameTime(float Total, float Delta)
{
    public static GameTime Current => new(Clock.Time, Clock.DeltaTime);

    public static GameTime CurrentReal => new(Clock.UnscaledTime, Clock.UnscaledDeltaTime);

    public static GameTime CurrentFixed => new(Clock.PhysicsTime, Clock.PhysicsDeltaTime);

    /// <summary>
    /// Only the delta is smoothed.
    /// </summary>
    public static GameTime CurrentSmooth => new(Clock.Time, Clock.SmoothDeltaTime);

    public static float TimeScale { get => Clock.TimeScale; set => Clock.TimeScale = value; }
}
