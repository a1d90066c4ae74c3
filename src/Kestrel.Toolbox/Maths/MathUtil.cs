namespace Kestrel.Utils;

/// <summary>
/// Float maths that the engine does not offer. Ranges are given maximum first, with 0 for an omitted minimum, and halves
/// round to the even neighbour.
/// </summary>
public static partial class MathUtil
{
    public const float Pi = MathF.PI;
    public const float Pi2 = Pi / 2;
    public const float Pi3 = 1.0471976f;
    public const float Pi4 = Pi / 4;
    public const float Pi8 = Pi / 8;
    public const float Pi16 = Pi / 16;
    public const float TwoPi = MathF.Tau;
    public const float ThreePi2 = 4.712389f;
    public const float E = MathF.E;
    public const float Ln10 = 2.3025851f;
    public const float Ln2 = 0.6931472f;
    public const float Log10E = 0.4342945f;
    public const float Log2E = 1.442695f;
    public const float Sqrt12 = 0.70710677f;
    public const float Sqrt2 = 1.4142135f;
    public const float DegToRad = 0.017453292f;
    public const float RadToDeg = 57.29578f;

    public const int B16 = 1 << 16;
    public const long B31 = 1L << 31;
    public const long B32 = 1L << 32;
    public const long B48 = 1L << 48;
    public const long B53 = 1L << 53;
    public const ulong B63 = 1UL << 63;
    public const ulong B64M1 = ulong.MaxValue;

    public const float OneThird = 1f / 3;
    public const float TwoThirds = 2f / 3;
    public const float OneSixth = 1f / 6;

    /// <summary>The length of the handles of a cubic Bézier curve that draws a quarter of the unit circle.</summary>
    public const float CircleAlpha = 0.5522848f;

    public const bool On = true;
    public const bool Off = false;

    public const float ShortEpsilon = 0.1f;
    public const float PercEpsilon = 0.001f;
    public const float Epsilon = 0.0001f;
    public const double DblEpsilon = 9.99999943962493e-11;
    public const float EpsilonSqr = 0.0000001f;

    public static readonly float MachineSngEpsilon = ComputeMachineEpsilon();

    public static Vector2 RandomOnUnitCircle => VectorUtil.AngleToVector2(Rng.Value * TwoPi, useRadians: true);

    /// <summary>The gap between 1 and the next float.</summary>
    public static float ComputeMachineEpsilon() => MathF.BitIncrement(1) - 1;

    public static bool FuzzyEqual(float a, float b) => FuzzyEqual(a, b, Epsilon);

    /// <summary>Whether the difference is strictly below <paramref name="epsilon"/>. Never true of NaN.</summary>
    public static bool FuzzyEqual(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;

    public static bool FuzzyLessThan(float a, float b, bool exclusive) => FuzzyLessThan(a, b, Epsilon, exclusive);

    public static bool FuzzyLessThan(float a, float b, float epsilon, bool exclusive) =>
        a < (exclusive ? b - epsilon : b + epsilon);

    public static bool FuzzyGreaterThan(float a, float b, bool exclusive) => FuzzyGreaterThan(a, b, Epsilon, exclusive);

    public static bool FuzzyGreaterThan(float a, float b, float epsilon, bool exclusive) =>
        a > (exclusive ? b + epsilon : b - epsilon);

    /// <summary>The target itself when the value is nearly there.</summary>
    public static float Slam(float value, float target, float epsilon = Epsilon) =>
        FuzzyEqual(value, target, epsilon) ? target : value;

    public static float SnapToZero(float value, float epsilon = Epsilon) => Slam(value, 0, epsilon);

    public static Vector3 SnapToZero(Vector3 value, float epsilon = Epsilon) =>
        new(SnapToZero(value.X, epsilon), SnapToZero(value.Y, epsilon), SnapToZero(value.Z, epsilon));

    public static bool IsUniform(Vector3 scale) => scale.X == scale.Y && scale.Y == scale.Z;

    public static bool IsUniform(Vector3 scale, float epsilon) =>
        FuzzyEqual(scale.X, scale.Y, epsilon) && FuzzyEqual(scale.Y, scale.Z, epsilon);

    public static float Sign(float value, float valueOnZero = 0) =>
        float.IsNaN(value) ? value : value == 0 ? valueOnZero : MathF.Sign(value);

    public static bool IsReal(float f) => float.IsFinite(f);

    public static bool IsReal(double f) => double.IsFinite(f);

    public static float NaNSafeFloat(float value, float prevValue = 0) => float.IsNaN(value) ? prevValue : value;

    public static Vector2 NaNSafeVector2(Vector2 vector, Vector2 prevVector = default) =>
        Vector2.ConditionalSelect(Vector2.IsNaN(vector), prevVector, vector);

    public static Vector3 NaNSafeVector3(Vector3 vector, Vector3 prevVector = default) =>
        Vector3.ConditionalSelect(Vector3.IsNaN(vector), prevVector, vector);

    public static Quaternion NaNSafeQuaternion(Quaternion quaternion, Quaternion prevQuaternion = default)
    {
        var components = quaternion.AsVector4();
        return Vector4.ConditionalSelect(Vector4.IsNaN(components), prevQuaternion.AsVector4(), components).AsQuaternion();
    }

    /// <summary>A wave over scaled game time, at its peak when the time plus <paramref name="offset"/> is 0.</summary>
    public static float Sinus(float rate, float amp, float offset = 0) => amp * MathF.Cos(rate * (Clock.Time + offset));

    public static float LogBaseOf(float value, float @base) => (float)(Math.Log(value) / Math.Log(@base));

    /// <summary>Takes the full lengths of the two axes, not the radii.</summary>
    public static float ApproxCircumOfEllipse(float a, float b) => (float)(Math.PI * Math.Sqrt((a * a + b * b) / 2.0));

    /// <summary>Seeds the engine's random source from a position and returns the seed.</summary>
    public static int SetSeed(Vector3 seed)
    {
        var mixed = MathF.Abs(seed.X + seed.Y * 22 + seed.Z * 333);
        var number = mixed < B31 ? (int)mixed : int.MinValue;
        Rng.Seed(number);
        return number;
    }
}
