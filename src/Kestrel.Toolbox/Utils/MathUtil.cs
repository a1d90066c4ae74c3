namespace Kestrel.Utils;

/// <summary>Float maths that the engine does not offer.</summary>
public static partial class MathUtil
{
    public const float Epsilon = 0.0001f;
    public const float EpsilonSqr = 0.0000001f;

    public static bool FuzzyEqual(float a, float b) => FuzzyEqual(a, b, Epsilon);

    /// <summary>Whether the difference is strictly below <paramref name="epsilon"/>. Never true of NaN.</summary>
    public static bool FuzzyEqual(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;
}
