namespace Kestrel.Utils;

/// <summary>Angles, directions, ranges and weighted choices from any <see cref="IRandom"/>.</summary>
public static class RandomUtil
{
    public static IRandom Standard { get; } = new EngineRng();

    public static IRandom CreateRng() => new MicrosoftRng();

    public static IRandom CreateRng(int seed) => new MicrosoftRng(seed);

    public static IRandom CreateVB_RNG() => new VbRng();

    public static IRandom CreateVB_RNG(double seed) => new VbRng(seed);

    public static float Angle(this IRandom rng) => rng.Next() * 360;

    public static float Radian(this IRandom rng) => rng.Next() * MathUtil.TwoPi;

    /// <summary>0 or 1.</summary>
    public static int Pop(this IRandom rng) => rng.Next(1000) % 2;

    /// <summary>-1 or 1.</summary>
    public static int Sign(this IRandom rng) => 2 * rng.Pop() - 1;

    /// <summary>-1, 0 or 1.</summary>
    public static int Shift(this IRandom rng) => rng.Next(999) % 3 - 1;

    public static bool Bool(this IRandom rng) => rng.Pop() == 1;

    public static bool Bool(this IRandom rng, float oddsOfTrue) => rng.Next(100_000) < (int)(oddsOfTrue * 100_000);

    /// <summary>Denser towards the poles on the z axis; <see cref="Rng.OnUnitSphere"/> is even.</summary>
    public static Vector3 OnUnitSphere(this IRandom rng)
    {
        var (sin, cos) = MathF.SinCos(rng.Radian());
        return (VectorUtil.AngleToVector2(rng.Radian(), useRadians: true) * sin).WithZ(cos);
    }

    public static Vector2 OnUnitCircle(this IRandom rng) =>
        VectorUtil.AngleToVector2(rng.Radian(), useRadians: true, yDominant: true);

    /// <summary>Denser towards the centre.</summary>
    public static Vector3 InsideUnitSphere(this IRandom rng) => rng.OnUnitSphere() * rng.Next();

    /// <inheritdoc cref="InsideUnitSphere"/>
    public static Vector2 InsideUnitCircle(this IRandom rng) => rng.OnUnitCircle() * rng.Next();

    /// <summary>A direction at right angles to the axis. Not normalised.</summary>
    public static Vector3 AroundAxis(this IRandom rng, Vector3 axis)
    {
        var reference = VectorUtil.NearSameAxis(axis, Vector3.Forward) ? Vector3.Up : Vector3.Forward;
        return Quaternion.AngleAxis(rng.Angle(), axis) * VectorUtil.GetForwardTangent(reference, axis);
    }

    public static Quaternion Rotation(this IRandom rng) => Quaternion.AngleAxis(rng.Angle(), rng.OnUnitSphere());

    public static float Range(this IRandom rng, float max, float min = 0) => min + (float)(rng.NextDouble() * (max - min));

    public static int Range(this IRandom rng, int max, int min = 0) => rng.Next(min, max);

    /// <summary>An index chosen by weight, or -1 of none. An infinite weight wins outright; negative and NaN ones count as 0.</summary>
    public static int Range(this IRandom? rng, float[] weights) => rng.Range(weights, 0);

    /// <summary>The same within part of the array. A negative count takes the rest of it.</summary>
    public static int Range(this IRandom? rng, float[] weights, int startIndex, int count = -1)
    {
        var end = count < 0 ? weights.Length : (int)Math.Min((long)startIndex + count, weights.Length);
        var total = 0f;
        for (var i = startIndex; i < end; i++)
        {
            if (float.IsPositiveInfinity(weights[i]))
                return i;

            if (weights[i] > 0)
                total += weights[i];
        }

        var draw = (rng ?? Standard).Next();
        var share = 0f;
        for (var i = startIndex; i < end; i++)
        {
            if (weights[i] > 0 && (share += weights[i] / total) > draw)
                return i;
        }

        var last = end - 1;
        while (last > startIndex && weights[last] <= 0)
            last--;

        return last < startIndex ? -1 : last;
    }
}
