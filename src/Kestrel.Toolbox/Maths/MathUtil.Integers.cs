namespace Kestrel.Utils;

// Divisors, counting and pairing. Results that do not fit their type wrap round.
public static partial class MathUtil
{
    public static bool IsOdd(int val) => int.IsOddInteger(val);

    public static bool IsPowerOfTwo(ulong value) => ulong.IsPow2(value);

    public static int Gcd(int m, int n) => (int)Gcd((long)m, n);

    public static long Gcd(long m, long n)
    {
        while (n != 0)
            (m, n) = (n, m % n);
        return AbsWrapped(m);
    }

    public static bool IsRelativelyPrime(long m, long n) => Gcd(m, n) == 1;

    // Dividing before multiplying keeps a common multiple that fits from wrapping through the product.
    public static int Lcm(int m, int n) => m == 0 && n == 0 ? 0 : m / Gcd(m, n) * n;

    public static bool IsPrime(long value)
    {
        if (value < 2 || long.IsEvenInteger(value))
            return value == 2;

        var root = (long)Math.Sqrt(value);
        for (var divisor = 3L; divisor <= root; divisor += 2)
        {
            if (value % divisor == 0)
                return false;
        }

        return true;
    }

    /// <summary>The positive divisors in ascending order. Zero is taken to have none.</summary>
    public static int[] FactorsOf(int value)
    {
        value = (int)AbsWrapped(value);
        var factors = new SortedSet<int>();
        for (var divisor = (int)Math.Sqrt(value); divisor > 0; divisor--)
        {
            if (value % divisor == 0)
                factors.UnionWith([divisor, value / divisor]);
        }

        return [.. factors];
    }

    public static int[] CommonFactorsOf(int m, int n) => m == 0 || n == 0 ? [] : FactorsOf(Gcd(m, n));

    // The smallest integer has no positive counterpart and stays as it is.
    private static long AbsWrapped(long value) => value < 0 ? unchecked(-value) : value;

    public static long Factorial(uint value) => RisingFactorial(1, value);

    public static long FallingFactorial(uint @base, uint exp) => exp > @base ? 0 : RisingFactorial(@base - exp + 1, exp);

    public static long RisingFactorial(uint @base, uint exp)
    {
        var product = 1L;
        for (var i = 0L; i < exp; i++)
            product *= @base + i;
        return product;
    }

    public static long BinCoef(uint n, uint k)
    {
        if (k > n)
            return 0;

        // Each partial result is itself a binomial coefficient, so every division is exact.
        Int128 ways = 1;
        for (var i = 1L; i <= Math.Min(k, n - k); i++)
            ways = ways * (n - i + 1) / i;
        return (long)ways;
    }

    public static long RisingBinCoef(uint n, uint k) => k == 0 ? 1 : BinCoef(n + k - 1, k);

    /// <summary>A number that no other pair of integers gives (Szudzik's pairing).</summary>
    public static long PerfectlyHashThem(int a, int b)
    {
        var (first, second) = (Unsigned(a), Unsigned(b));
        var paired = (long)((first >= second ? first * first + first + second : first + second * second) >> 1);
        return (a < 0) == (b < 0) ? paired : ~paired;

        static ulong Unsigned(long value) => (ulong)(value >= 0 ? 2 * value : -2 * value - 1);
    }

    /// <inheritdoc cref="PerfectlyHashThem(int, int)"/>
    public static int PerfectlyHashThem(short a, short b) => (int)PerfectlyHashThem((int)a, b);
}
