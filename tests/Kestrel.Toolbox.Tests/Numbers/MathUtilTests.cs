/*
 * Checks the helpers for numbers, angles, vectors, rotations and colours at the inputs where such
 * code tends to break: empty ranges, infinities, the lowest integers, opposite directions and a
 * foreign culture. The tests call static helpers directly and run no frames. Results that must be
 * exact are compared for equality, while those that pass through trigonometry get a tolerance.
 */
using Kestrel.Toolbox.Tests.Text;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Numbers;

public class MathUtilTests : EngineTest
{
    [Fact]
    public void Ranges_take_the_maximum_first()
    {
        // The maximum comes before the minimum, so Clamp(5, 0, 10) has a maximum of 0 and a
        // minimum of 10 and yields 10. Wrap and Mod give a result that is not negative for -1,
        // unlike the % operator, and a range without width gives its bound.
        Assert.Equal([10, 2, 5, 2], [MathUtil.Clamp(5, 0, 10), MathUtil.Wrap(-1, 3), MathUtil.Wrap(7, 5, 5), MathUtil.Mod(-1, 3)]);
        // Halves go to the even neighbour, so 2.5 becomes 2. Negative places round to the left of
        // the decimal point.
        Assert.Equal([2f, 1200], [MathUtil.RoundTo(2.5f), MathUtil.RoundTo(1234, -2)]);
        Assert.Equal([0.75f, 0], [MathUtil.RemapClamped(0.25f, 0, 1, 1, 0), MathUtil.RemapClamped(2, 0, 1, 1, 0)]);
        // A range without width gives 0 rather than a division by zero. With both ends infinite
        // the width is infinity minus infinity, which is NaN, and that is passed on.
        Assert.Equal(
            [0, 0, float.NaN, float.NaN],
            [MathUtil.PercentageMinMax(1, 2, 2), MathUtil.PercentageOffMinMax(1, 2, 2),
             MathUtil.PercentageMinMax(1, float.PositiveInfinity, float.PositiveInfinity),
             MathUtil.PercentageOffMinMax(1, float.PositiveInfinity, float.PositiveInfinity)]);
    }

    /// <summary>
    /// Both ends of the turn are allowed, and the side an angle comes from decides between them:
    /// 720 is brought down to 360, while -360 is brought up to 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 280)]
    [InlineData(-30, 330)]
    [InlineData(720, 360)]
    [InlineData(-360, 0)]
    [InlineData(float.PositiveInfinity, float.NaN)]
    public void Any_angle_is_brought_within_a_turn_of_another(float angle, float expected) =>
        Assert.Equal(expected, MathUtil.NormalizeAngleToAnother(angle, 0, useRadians: false));

    [Fact]
    public void Counting_does_not_overflow_on_the_way()
    {
        // The second result fits in a long, but the plain product of its numerators would not, so
        // the division has to happen along the way.
        Assert.Equal([210, 1832624140942590534], [MathUtil.BinCoef(21, 2), MathUtil.BinCoef(64, 32)]);
        Assert.Equal([9900L, 5050], [MathUtil.FallingFactorial(100, 2), MathUtil.RisingBinCoef(100, 2)]);
        Assert.Equal([1, 2, 3, 4, 6, 12], MathUtil.FactorsOf(-12));
        Assert.Equal([3L, -2], [MathUtil.PerfectlyHashThem(1, 0), MathUtil.PerfectlyHashThem(-1, 0)]);
        Assert.Equal(int.MinValue, MathUtil.SetSeed(Vector3.PositiveInfinity));
        Assert.Equal([float.NaN, 0], [MathUtil.Min<float>(), MathUtil.Min<int>()]);
        // The magnitude of long.MinValue does not fit in a long, so with 0 it comes back negative.
        // With 6 the answer is 2, the only prime factor they share.
        Assert.Equal([long.MinValue, 2], [MathUtil.Gcd(long.MinValue, 0), MathUtil.Gcd(long.MinValue, 6)]);
        // The lowest int has no positive counterpart, and the answer is an empty list. Other
        // negative numbers, such as -12 above, give the factors of their magnitude.
        Assert.Empty(MathUtil.FactorsOf(int.MinValue));
        // The limits come from the enum's byte: 200 fits, though it would not fit a signed byte,
        // while 300 does not and gives way to the default 7.
        Assert.Equal([200, 7], [MathUtil.ClampOrDefault(200, 7, typeof(SmallCode)), MathUtil.ClampOrDefault(300, 7, typeof(SmallCode))]);
    }

    private enum SmallCode : byte { Large = 200 }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(0.6f, -0.8f, 0)]
    public void Any_direction_can_be_averaged_and_reversed(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);

        Assert.True(new[] { direction }.SphericalAverage().FuzzyEquals(direction));
        // Opposite vectors have a cross product of zero and so offer no axis to turn about. The
        // cases include all three main axes, because any one fixed substitute axis would be
        // parallel to one of them.
        Assert.True((QuaternionUtil.FromToRotation(direction, -direction) * direction).FuzzyEquals(-direction));
    }

    [Fact]
    public void Turns_take_the_short_way()
    {
        // A turn of 270 degrees one way equals 90 the other way, so the angle comes out smaller
        // and the axis reversed.
        QuaternionUtil.GetShortestAngleAxisBetween(Quaternion.Identity, QuaternionUtil.MassageAsQuaternion(270), out var axis, out var angle);

        Assert.Equal(90, angle, 0.01f);
        Assert.True(axis.FuzzyEquals(Vector3.Left));
        // The two directions are 90 degrees apart, so a step of 100 must stop at the target
        // instead of passing it. The length stays that of the first vector.
        Assert.True(VectorUtil.RotateTowardClamped(Vector2.Right, Vector2.Down * 3, 100).FuzzyEquals(Vector2.Down));
    }

    [Fact]
    public void A_rotation_is_normalised_by_its_length_in_doubles()
    {
        // The sum of squares 1 + 4 + 9 + 16 is 30. The comparison below is exact, so rounding the
        // length to a float before dividing could already miss it.
        var length = Math.Sqrt(30);

        Assert.Equal(
            new Quaternion((float)(1 / length), (float)(2 / length), (float)(3 / length), (float)(4 / length)),
            QuaternionUtil.Normalize(new Quaternion(1, 2, 3, 4)));
    }

    [Fact]
    public void A_colour_ramp_passes_evenly_through_its_colours()
    {
        // Three colours make two equal stretches: 0.75 * 2 = 1.5, halfway from green to blue.
        // Positions past the end stay at the last colour.
        Assert.Equal(new Color(0, 0.5f, 0.5f), ColorUtil.Lerp(0.75f, Color.Red, Color.Green, Color.Blue));
        Assert.Equal(Color.Blue, ColorUtil.Lerp(2, Color.Red, Color.Blue));
        Assert.Equal("FF0010", ColorUtil.ColorToHex(ColorUtil.HexToColor("ff0010")));
        Assert.Equal(-60, ColorUtil.ExtractHue(Color.Magenta));
    }

    [Fact]
    public void Vectors_and_rotations_read_back_their_text_under_a_decimal_comma()
    {
        // While this is in force numbers are written with a decimal comma. The exact comparisons
        // below need text that ignores the culture and keeps enough digits to restore each float.
        using var culture = new DecimalComma();
        var (point, turn) = (new Vector3(1.5f, -2.25f, 1000.5f), Quaternion.Euler(10, 20, 30));

        Assert.Equal(point, ConvertUtil.ToVector3(VectorUtil.Stringify(point)));
        Assert.Equal(turn, ConvertUtil.ToQuaternion(QuaternionUtil.Stringify(turn)));
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(180, 1)]
    [InlineData(-170, 0.5f)]
    public void A_scaled_matrix_gives_back_its_rotation(float degrees, float scale)
    {
        var turn = Quaternion.Euler(0, degrees, 0) * Quaternion.Euler(40, 0, 0);

        // The scale differs by axis, so it must be divided out axis by axis before a rotation can
        // be read from the matrix. Leftover scale would show in the length or as a skewed angle.
        var found = Matrix4.Compose(Vector3.One, turn, new Vector3(scale, scale * 3, scale)).GetRotation();

        Assert.Equal(1, found.Length(), 1e-5f);
        Assert.Equal(0, Quaternion.Angle(turn, found), 0.01f);
    }
}
