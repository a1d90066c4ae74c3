/*
 * Compares by distance or angle and prints both values on failure.
 */
namespace Kestrel.Testing;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    /// <summary>
    /// Limits the straight-line distance, not each axis; a NaN fails, since it is never within the
    /// tolerance.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected.ToText("F4")} but got {actual.ToText("F4")}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) => Equal(expected.WithZ(0), actual.WithZ(0), tolerance);

    /// <summary>
    /// Measures the angle between the rotations, in degrees, instead of comparing components.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.2f) =>
        Assert.True(
            Quaternion.Angle(expected, actual) <= degrees,
            $"Expected {expected.EulerAngles.ToText()} but got {actual.EulerAngles.ToText()}.");
}
