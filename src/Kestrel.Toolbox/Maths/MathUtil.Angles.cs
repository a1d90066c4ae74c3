namespace Kestrel.Utils;

// Angles, in degrees unless the caller asks for radians.
public static partial class MathUtil
{
    public static float RadiansToDegrees(float angle) => angle * RadToDeg;

    public static float DegreesToRadians(float angle) => angle * DegToRad;

    /// <summary>The bearing from one point to another, in radians.</summary>
    public static float AngleBetween(float x1, float y1, float x2, float y2) => (float)Math.Atan2(y2 - y1, x2 - x1);

    /// <summary>From minus a half turn up to below a half turn.</summary>
    public static float NormalizeAngle(float angle, bool useRadians) => Wrap(angle, HalfTurn(useRadians), -HalfTurn(useRadians));

    public static float ClampIn180(float a, bool bUseRadians = false) => NormalizeAngle(a, bUseRadians);

    public static float ClampIn360(float a, bool bUseRadians = false)
    {
        var angle = NormalizeAngle(a, bUseRadians);
        return angle < 0 ? angle + FullTurn(bUseRadians) : angle;
    }

    /// <summary>The shortest signed turn from the first angle to the second.</summary>
    public static float NearestAngleBetween(float a1, float a2, bool useRadians)
    {
        var turn = Wrap(a2 - a1, FullTurn(useRadians));
        return turn > HalfTurn(useRadians) ? turn - FullTurn(useRadians) : turn;
    }

    /// <summary>The direction of <paramref name="dep"/>, written as the number nearest to <paramref name="ind"/>.</summary>
    public static float ShortenAngleToAnother(float dep, float ind, bool useRadians) =>
        NearestAngleBetween(ind, dep, useRadians) + ind;

    /// <summary>The direction of <paramref name="dep"/>, from <paramref name="ind"/> to a full turn above it inclusive.</summary>
    public static float NormalizeAngleToAnother(float dep, float ind, bool useRadians)
    {
        var full = FullTurn(useRadians);
        if (InRange(dep - ind, full))
            return dep;

        var rest = (dep - ind) % full;
        return ind + (rest < 0 || (rest == 0 && dep > ind) ? rest + full : rest);
    }

    /// <summary>Takes whole turns off an angle to bring it into a range, or close to it.</summary>
    public static float NormalizeAngleToRange(float value, float start, float end, bool useRadians)
    {
        var full = FullTurn(useRadians);
        var span = (end - start) / full;
        var turns = (value - start) / full;
        if (InRange(turns, span))
            return value;

        if (MathF.Abs(span) > 1)
            return value - full * MathF.Round(turns, MidpointRounding.AwayFromZero);

        value -= full * MathF.Truncate(turns);
        return MathF.Abs(value - end) > HalfTurn(useRadians) ? value - full * Sign(value - end) : value;
    }

    /// <summary>Does not take the short way round: from 10 to 350 degrees it passes through 180.</summary>
    public static float InterpolateAngle(float a, float b, float weight, bool useRadians) =>
        NormalizeAngle(a + (b - a) % FullTurn(useRadians) * weight, useRadians);

    private static float HalfTurn(bool useRadians) => useRadians ? Pi : 180;

    private static float FullTurn(bool useRadians) => useRadians ? TwoPi : 360;
}
