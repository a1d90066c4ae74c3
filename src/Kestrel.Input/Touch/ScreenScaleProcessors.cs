using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;

namespace Kestrel.InputSystem.Mobile;

/// <summary>Turns pixels into multiples of <see cref="dpiFactor"/> inches, so that a drag feels alike on any screen.</summary>
public abstract class ScreenScaleProcessor<T> : InputProcessor<T> where T : struct
{
    private const float FallbackDPI = 100;

    public float dpiFactor = 1;

    // Any reading that is not a positive number counts as none: a negative or NaN one would flip or erase the drag.
    protected float Divisor => dpiFactor * (Screen.Dpi > 0 ? Screen.Dpi : FallbackDPI);
}

public sealed class ScreenScaleFloatProcessor : ScreenScaleProcessor<float>
{
    public override float Process(float value) => value / Divisor;

    [RunAt(BootMoment.BeforeFirstScene)]
    public static void Initialize() => InputRegistry.RegisterProcessor<ScreenScaleFloatProcessor>();
}

public sealed class ScreenScaleVector2Processor : ScreenScaleProcessor<Vector2>
{
    public override Vector2 Process(Vector2 value) => value / Divisor;

    [RunAt(BootMoment.BeforeFirstScene)]
    public static void Initialize() => InputRegistry.RegisterProcessor<ScreenScaleVector2Processor>();
}
