namespace Kestrel.Utils;

/// <summary>Vector maths that the engine does not offer.</summary>
public static partial class VectorUtil
{
    public static bool FuzzyEquals(this Vector3 a, Vector3 b) =>
        MathUtil.FuzzyEqual(Vector3.DistanceSquared(a, b), 0f, MathUtil.EpsilonSqr);
}
