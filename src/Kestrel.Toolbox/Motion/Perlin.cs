namespace Kestrel.Motion;

/// <summary>Gradient noise in one to three dimensions, zero at whole coordinates. Every instance draws its own tables.</summary>
public class Perlin
{
    private const int TableSize = 256;
    private const int IndexMask = TableSize - 1;

    // Keeps coordinates positive, where truncating is flooring.
    private const int Offset = 4096;

    // The tables repeat, so that sums of two indices need no wrapping.
    private const int Entries = 2 * TableSize + 2;

    private readonly int[] _p = new int[Entries];
    private readonly float[] _g1 = new float[Entries];
    private readonly Vector2[] _g2 = new Vector2[Entries];
    private readonly Vector3[] _g3 = new Vector3[Entries];

    public Perlin()
    {
        for (var i = 0; i < TableSize; i++)
        {
            _p[i] = i;
            _g1[i] = DrawSlope();
            while (_g2[i] == Vector2.Zero)
                _g2[i] = new Vector2(DrawSlope(), DrawSlope()).Normalized;

            while (_g3[i] == Vector3.Zero)
                _g3[i] = new Vector3(DrawSlope(), DrawSlope(), DrawSlope()).Normalized;
        }

        for (var i = TableSize - 1; i > 0; i--)
        {
            var j = Rng.Range(0, TableSize);
            (_p[i], _p[j]) = (_p[j], _p[i]);
        }

        for (var i = TableSize; i < Entries; i++)
        {
            var source = i - TableSize;
            (_p[i], _g1[i], _g2[i], _g3[i]) = (_p[source], _g1[source], _g2[source], _g3[source]);
        }
    }

    public float Noise(float arg)
    {
        var (b0, b1, r) = Setup(arg);
        return Ease(r, r * _g1[_p[b0]], (r - 1) * _g1[_p[b1]]);
    }

    public float Noise(float x, float y)
    {
        var (bx0, bx1, rx) = Setup(x);
        var (by0, by1, ry) = Setup(y);
        return Ease(ry, Row(by0, ry), Row(by1, ry - 1));

        float Row(int by, float dy) => Ease(rx, Corner(bx0, by, new(rx, dy)), Corner(bx1, by, new(rx - 1, dy)));
        float Corner(int bx, int by, Vector2 offset) => Vector2.Dot(_g2[_p[_p[bx] + by]], offset);
    }

    public float Noise(float x, float y, float z)
    {
        var (bx0, bx1, rx) = Setup(x);
        var (by0, by1, ry) = Setup(y);
        var (bz0, bz1, rz) = Setup(z);
        return Ease(rz, Face(bz0, rz), Face(bz1, rz - 1));

        float Face(int bz, float dz) => Ease(ry, Row(by0, bz, ry, dz), Row(by1, bz, ry - 1, dz));

        float Row(int by, int bz, float dy, float dz) =>
            Ease(rx, Corner(bx0, by, bz, new(rx, dy, dz)), Corner(bx1, by, bz, new(rx - 1, dy, dz)));

        float Corner(int bx, int by, int bz, Vector3 offset) => Vector3.Dot(_g3[_p[_p[bx] + by] + bz], offset);
    }

    private static float DrawSlope() => (Rng.Range(0, 2 * TableSize) - TableSize) / (float)TableSize;

    private static float Ease(float t, float from, float to) => from + t * t * (3 - 2 * t) * (to - from);

    private static (int Below, int Above, float Fraction) Setup(float value)
    {
        var shifted = value + Offset;
        var whole = (int)shifted;
        return (whole & IndexMask, (whole + 1) & IndexMask, shifted - whole);
    }
}
