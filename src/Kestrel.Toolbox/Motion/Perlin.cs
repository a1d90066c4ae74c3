/*
 * Computes gradient noise by blending the slopes at the lattice points around a coordinate. The
 * constructor fills and shuffles the tables once, and afterwards they are only read. Each Noise
 * overload calls Setup per axis for cells and offsets, hashes the cells through _p to pick
 * gradients, and takes the dot product of each gradient with the offset from its corner. Lerp then
 * joins those products, weighted by _curve. Cells wrap at 256, so the pattern repeats every 256
 * units along each axis.
 */
namespace Kestrel.Motion;

/// <summary>Gradient noise in one to three dimensions, zero at whole coordinates. Every instance draws its own tables.</summary>
public class Perlin
{
    private const int _b = 256;
    private const int _bm = 255;

    // Keeps coordinates positive, where truncating is flooring.
    private const int _n = 4096;

    // The tables repeat, so that sums of two indices need no wrapping.
    private const int Entries = 2 * _b + 2;

    /// <summary>
    /// Holds 0 to 255 in shuffled order. A value from here plus a cell index is at most 510, which
    /// stays inside the 514 entries.
    /// </summary>
    private readonly int[] _p = new int[Entries];
    private readonly float[,] _g3 = new float[Entries, 3];
    private readonly float[,] _g2 = new float[Entries, 2];
    private readonly float[] _g1 = new float[Entries];

    public Perlin()
    {
        for (var i = 0; i < _b; i++)
        {
            _p[i] = i;
            _g1[i] = DrawSlope();

            // A row drawn as all zeros has no direction to normalise, so it is drawn again.
            while (_g2[i, 0] == 0 && _g2[i, 1] == 0)
                (_g2[i, 0], _g2[i, 1]) = (DrawSlope(), DrawSlope());

            Normalize2(ref _g2[i, 0], ref _g2[i, 1]);
            while (_g3[i, 0] == 0 && _g3[i, 1] == 0 && _g3[i, 2] == 0)
                (_g3[i, 0], _g3[i, 1], _g3[i, 2]) = (DrawSlope(), DrawSlope(), DrawSlope());

            Normalize3(ref _g3[i, 0], ref _g3[i, 1], ref _g3[i, 2]);
        }

        // Swaps keep each number present exactly once. The shuffle has to come before the copy
        // below, or the two halves of the table would disagree.
        for (var i = _b - 1; i > 0; i--)
        {
            var j = Rng.Range(0, _b);
            (_p[i], _p[j]) = (_p[j], _p[i]);
        }

        // Must run upwards: the last two passes read what the first two wrote, so entry 512 is
        // copied from 256, itself a copy of entry 0.
        for (var i = 0; i < _b + 2; i++)
        {
            (_p[_b + i], _g1[_b + i]) = (_p[i], _g1[i]);
            (_g2[_b + i, 0], _g2[_b + i, 1]) = (_g2[i, 0], _g2[i, 1]);
            (_g3[_b + i, 0], _g3[_b + i, 1], _g3[_b + i, 2]) = (_g3[i, 0], _g3[i, 1], _g3[i, 2]);
        }
    }

    public float Noise(float arg)
    {
        Setup(arg, out var b0, out var b1, out var r0, out var r1);
        // Each end contributes its slope times the distance from it. At a whole coordinate r0 and
        // the curve are both 0, which makes the result 0.
        return Lerp(_curve(r0), r0 * _g1[_p[b0]], r1 * _g1[_p[b1]]);
    }

    public float Noise(float x, float y)
    {
        Setup(x, out var bx0, out var bx1, out var rx0, out var rx1);
        Setup(y, out var by0, out var by1, out var ry0, out var ry1);
        var (i, j) = (_p[bx0], _p[bx1]);
        // The first digit is the side on x and the second the side on y, so b10 is the right-hand
        // cell of the lower row. Hashing x before adding y keeps the gradients from repeating
        // along diagonals.
        var (b00, b10, b01, b11) = (_p[i + by0], _p[j + by0], _p[i + by1], _p[j + by1]);
        var (sx, sy) = (_curve(rx0), _curve(ry0));

        var a = Lerp(sx, At2(rx0, ry0, _g2[b00, 0], _g2[b00, 1]), At2(rx1, ry0, _g2[b10, 0], _g2[b10, 1]));
        var b = Lerp(sx, At2(rx0, ry1, _g2[b01, 0], _g2[b01, 1]), At2(rx1, ry1, _g2[b11, 0], _g2[b11, 1]));
        return Lerp(sy, a, b);
    }

    public float Noise(float x, float y, float z)
    {
        Setup(x, out var bx0, out var bx1, out var rx0, out var rx1);
        Setup(y, out var by0, out var by1, out var ry0, out var ry1);
        Setup(z, out var bz0, out var bz1, out var rz0, out var rz1);
        var (i, j) = (_p[bx0], _p[bx1]);
        var (b00, b10, b01, b11) = (_p[i + by0], _p[j + by0], _p[i + by1], _p[j + by1]);
        var (sx, sy, sz) = (_curve(rx0), _curve(ry0), _curve(rz0));

        return Lerp(sz, Face(bz0, rz0), Face(bz1, rz1));

        // Blends the four corners that share one z. The z cell is added to the hashed index
        // without another lookup, and the repeated rows of _g3 take the overrun.
        float Face(int bz, float rz)
        {
            var a = Lerp(sx, Corner(b00 + bz, rx0, ry0, rz), Corner(b10 + bz, rx1, ry0, rz));
            var b = Lerp(sx, Corner(b01 + bz, rx0, ry1, rz), Corner(b11 + bz, rx1, ry1, rz));
            return Lerp(sy, a, b);
        }

        float Corner(int row, float rx, float ry, float rz) => At3(rx, ry, rz, _g3[row, 0], _g3[row, 1], _g3[row, 2]);
    }

    public static float Lerp(float t, float a, float b) => a + t * (b - a);

    public static float At2(float rx, float ry, float x, float y) => rx * x + ry * y;

    public static float At3(float rx, float ry, float rz, float x, float y, float z) => rx * x + ry * y + rz * z;

    /// <summary>The lattice cells either side of a coordinate and its offsets from both.</summary>
    public static void Setup(float value, out int b0, out int b1, out float r0, out float r1)
    {
        // For -1.25 this is 4094.75: whole is 4094, b0 is 254, b1 is 255, r0 is 0.75 and r1 is
        // -0.25. As 4096 is a multiple of 256, the shift leaves the cell unchanged.
        var t = value + _n;
        var whole = (int)t;
        b0 = whole & _bm;
        b1 = (b0 + 1) & _bm;
        r0 = t - whole;
        r1 = r0 - 1;
    }

    public static void Normalize2(ref float x, ref float y)
    {
        // The two must not both be zero, since 0 / 0 gives NaN. 3 and 4 become 0.6 and 0.8.
        var length = MathF.Sqrt(x * x + y * y);
        (x, y) = (x / length, y / length);
    }

    public static void Normalize3(ref float x, ref float y, ref float z)
    {
        var length = MathF.Sqrt(x * x + y * y + z * z);
        (x, y, z) = (x / length, y / length, z / length);
    }

    /// <summary>
    /// Flat at 0 and at 1, so neighbouring cells join without a crease; 0.25 gives about 0.16.
    /// </summary>
    public static float _curve(float t) => t * t * (3 - 2 * t);

    /// <summary>
    /// Gives multiples of 1/256 from -1 upwards: a draw of 384 becomes 0.5. The cast prevents
    /// integer division.
    /// </summary>
    private static float DrawSlope() => (Rng.Range(0, 2 * _b) - _b) / (float)_b;
}
