namespace Kestrel.Utils;

// Blending and remapping. Nothing is clamped unless its name says so.
public static partial class MathUtil
{
    public static float Interpolate(float a, float b, float weight) => (b - a) * weight + a;

    public static int Interpolate(int a, int b, float weight) => Maths.RoundToInt((b - a) * weight + a);

    public static float SpeedLerp(float a, float b, float speed, float dt) =>
        speed * dt > MathF.Abs(b - a) ? b : a + speed * dt * Sign(b - a);

    public static float AccelerativeLerp(float a, float b, float accel, float dt) =>
        b > a ? MathF.Min(a + accel * dt, b) : MathF.Max(a - accel * dt, b);

    public static float Remap(float value, float from1, float to1, float from2 = 0, float to2 = 1) =>
        LinMapFrom01(from2, to2, LinMapTo01(from1, to1, value));

    public static float RemapClamped(float value, float from1, float to1, float from2 = 0, float to2 = 1) =>
        Maths.Clamp(Remap(value, from1, to1, from2, to2), MathF.Min(from2, to2), MathF.Max(from2, to2));

    public static float LinMap(float inputStart, float inputEnd, float outputStart, float outputEnd, float inputValue) =>
        (outputEnd - outputStart) * (inputValue - inputStart) / (inputEnd - inputStart) + outputStart;

    public static float LinMapFrom01(float outputStart, float outputEnd, float inputValue01) =>
        Interpolate(outputStart, outputEnd, inputValue01);

    public static float LinMapTo01(float inputStart, float inputEnd, float inputValue) =>
        (inputValue - inputStart) / (inputEnd - inputStart);

    /// <summary>How far the value is from the minimum towards the maximum, as a fraction. 0 for an empty range.</summary>
    // Between two equal infinities the length is NaN, so that range is not empty and its fraction is NaN.
    public static float PercentageMinMax(float value, float max, float min = 0) =>
        max - min == 0 ? 0 : LinMapTo01(min, max, value);

    public static float PercentageOffMinMax(float value, float max, float min = 0) =>
        min - max == 0 ? 0 : LinMapTo01(max, min, value);

    public static float ScaleInputBySymmetricCurve(float input, Curve curve) =>
        Maths.Sign(input) * curve.Evaluate(MathF.Abs(input));

    public static float ScaleInputByAsymmetricCurve(float input, Curve curve) => curve.Evaluate(input);
}
