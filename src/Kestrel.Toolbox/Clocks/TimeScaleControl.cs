/*
 * Every change of scale except a pause goes through Set, which clamps it and moves the physics
 * step with it. Fade is meant to be called once a frame and closes part of the gap each time.
 * Pausing writes the clock directly and remembers the scale that resuming puts back.
 */
namespace Kestrel.Utils;

/// <summary>Clamps, fades and pauses the engine's time scale, keeping the number of physics steps in a real second constant.</summary>
internal sealed class TimeScaleControl(string ownerName, float minTimeScale, Func<float, float, bool> isSameScale)
{
    private const float MaxTimeScale = 1;
    private const float UsualPhysicsStep = 0.02f;
    private const float UsualFrameRate = 60;
    private const float SnapDistance = 0.01f;

    private float? _timeScaleOnPause;

    public static float AdjustedTimeScale => 1 / (Clock.TimeScale * (UsualPhysicsStep / Clock.PhysicsDeltaTime));

    public float InitialFixedTimeStep { get; } = Clock.PhysicsDeltaTime;

    public bool Paused
    {
        get => _timeScaleOnPause.HasValue;
        set
        {
            // Set would raise a 0 to the minimum scale, so a pause bypasses it; a second pause
            // must not overwrite the remembered scale with 0.
            if (value && !Paused)
                (_timeScaleOnPause, Clock.TimeScale) = (Clock.TimeScale, 0);
            else if (!value && _timeScaleOnPause is { } remembered)
                (_timeScaleOnPause, Clock.TimeScale) = (null, remembered);
        }
    }

    public void Set(float scale)
    {
        Clock.TimeScale = Clamp(scale);
        // With an initial step of 0.02, a scale of 0.5 gives a step of 0.01, so a real second
        // still holds 50 steps.
        Clock.PhysicsDeltaTime = InitialFixedTimeStep * Clock.TimeScale;
    }

    public float Clamp(float scale)
    {
        if (scale < minTimeScale || scale > MaxTimeScale)
            Log.Warning($"Warning: ({ownerName}) TimeScale was clamped to within the supported range ({minTimeScale} - {MaxTimeScale}).");

        return Math.Clamp(scale, minTimeScale, MaxTimeScale);
    }

    public void Fade(float target, float speed)
    {
        if (isSameScale(Clock.TimeScale, target))
            return;

        target = Clamp(target);
        Set(Maths.Lerp(Clock.TimeScale, target, Clock.DeltaTime * UsualFrameRate * speed));
        // Interpolation only approaches the target, so the last 0.01 is jumped to let the next
        // call return early.
        if (MathF.Abs(Clock.TimeScale - target) < SnapDistance)
            Set(target);
    }
}
