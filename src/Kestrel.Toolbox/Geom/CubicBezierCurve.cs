/*
 * Evaluates a cubic polynomial in t and uses it for easing: Ease turns elapsed time into t and
 * scales the result.
 */
namespace Kestrel.Geom;

/// <summary>A one-dimensional Bézier curve with four control values.</summary>
public class CubicBezierCurve(float p0, float p1, float p2, float p3) : ICurve
{
    public CubicBezierCurve() : this(0, 0.5f, 0.5f, 1)
    {
    }

    public float P0 { get; set; } = p0;
    public float P1 { get; set; } = p1;
    public float P2 { get; set; } = p2;
    public float P3 { get; set; } = p3;

    public void Set(float p0, float p1, float p2, float p3) => (P0, P1, P2, P3) = (p0, p1, p2, p3);

    /// <summary>
    /// The weights sum to 1. With the default values, t = 0.5 gives 0.1875 + 0.1875 + 0.125 = 0.5.
    /// </summary>
    public float GetPosition(float t)
    {
        var u = 1 - t;
        return u * u * u * P0 + 3 * u * u * t * P1 + 3 * u * t * t * P2 + t * t * t * P3;
    }

    /// <summary>
    /// t is not clamped, and duration must not be 0.
    /// </summary>
    public float Ease(float current, float initialValue, float totalChange, float duration) =>
        GetPosition(current / duration) * totalChange + initialValue;
}
