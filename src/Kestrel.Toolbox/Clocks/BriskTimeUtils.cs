namespace Kestrel.Utils;

/// <summary>Slow motion down to a fortieth of full speed, and a pause.</summary>
public static class BriskTimeUtils
{
    private static TimeScaleControl? _control;

    public static float InitialFixedTimeStep => Control.InitialFixedTimeStep;

    public static float TimeScale { get => Clock.TimeScale; set => Control.Set(value); }

    public static float AdjustedTimeScale => TimeScaleControl.AdjustedTimeScale;

    public static bool Paused { get => Control.Paused; set => Control.Paused = value; }

    private static TimeScaleControl Control => _control ??= new("BriskTimeUtils", 0.025f, Maths.Approximately);

    public static float ClampTimeScale(float scale) => Control.Clamp(scale);

    /// <summary>Takes one frame's step towards the target.</summary>
    public static void FadeTimeScale(float targetTimeScale, float fadeSpeed) => Control.Fade(targetTimeScale, fadeSpeed);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _control = null;
}
