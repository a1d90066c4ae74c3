namespace Kestrel.Utils;

/// <summary>A 24-bit linear congruential generator, whose sequence for a seed is the same on every runtime.</summary>
public sealed class VbRng : IRandom
{
    private const int StateMask = 0xFFFFFF;

    private int _seed;

    public VbRng() => Randomize();

    public VbRng(double seed) => Randomize(seed);

    public float Next() => VbNext(1);

    public double NextDouble() => Next();

    public int Next(int size) => (int)(Next() * size);

    public int Next(int low, int high) => low + Next(high - low);

    /// <summary>Zero repeats the last draw, a negative number restarts the sequence from its bits, and any other steps on.</summary>
    public float VbNext(float num)
    {
        if (num < 0)
        {
            var bits = BitConverter.SingleToInt32Bits(num);
            _seed = (bits + (bits >>> 24)) & StateMask;
        }

        if (num != 0)
            _seed = (int)((_seed * 1140671485L + 12820163) & StateMask);

        return _seed / (StateMask + 1f);
    }

    /// <summary>Stirs in the time of day.</summary>
    public void Randomize()
    {
        var now = Clock.Now;
        Stir(BitConverter.SingleToInt32Bits((now.Hour * 60 + now.Minute) * 60 + now.Second + now.Millisecond / 1000f));
    }

    /// <summary>Only the upper half of the number's bits count.</summary>
    public void Randomize(double num) => Stir((int)(BitConverter.DoubleToInt64Bits(num) >> 32));

    private void Stir(int bits) => _seed = (_seed & ~0x00FFFF00) | (((bits & 0xFFFF) ^ (bits >> 16)) << 8);
}
