namespace Kestrel.Engine;

/// <summary>The float helpers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it never throws: with crossed bounds the lower is tried first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from, 360) is var delta && delta > 180 ? delta - 360 : delta;

    /// <summary>Equal but for the last few bits.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Vector3.SmoothDamp(new(current, 0, 0), new(target, 0, 0), ref speed, smoothTime, deltaTime, maxSpeed);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>Smooth gradient noise from about 0 to 1. It is 0.5 at whole coordinates.</summary>
    public static float Noise(float x, float y)
    {
        var (cellX, cellY) = (FloorToInt(x), FloorToInt(y));
        var (u, v) = (x - cellX, y - cellY);
        var below = LerpUnclamped(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Fade(u));
        var above = LerpUnclamped(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        return 0.5f + 0.7071f * LerpUnclamped(below, above, Fade(v));

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        static float Slope(int cellX, int cellY, float dx, float dy)
        {
            var (sin, cos) = MathF.SinCos(Hash01(cellX, cellY) * MathF.Tau);
            return cos * dx + sin * dy;
        }
    }

    /// <summary>A scrambled number from 0 to below 1 that depends only on its arguments: jitter that is the same in every run.</summary>
    public static float Hash01(int x, int y = 0, int z = 0)
    {
        var hash = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return ((hash ^ (hash >> 16)) >> 8) / (float)(1 << 24);
    }
}
