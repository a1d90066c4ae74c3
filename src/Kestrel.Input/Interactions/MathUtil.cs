namespace Kestrel.InputSystem.Utils;

/// <summary>
/// The input layer's float comparison, far stricter than the toolbox's: a hold's smallest step counts as a change.
/// </summary>
public static class MathUtil
{
    public static bool FuzzyEqual(float a, float b) => FuzzyEqual(a, b, float.Epsilon);

    public static bool FuzzyEqual(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;
}
