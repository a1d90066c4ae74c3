namespace Kestrel.Collections;

/// <summary>The prime sizes that a hash table grows through.</summary>
public static class PrimeHelper
{
    private const int LargestSize = 2146435069;
    private const int HashPrime = 101;

    public static readonly int[] primes =
    [
        3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919, 1103, 1327, 1597,
        1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519, 21023, 25229, 30293, 36353, 43627,
        52361, 62851, 75431, 90523, 108631, 130363, 156437, 187751, 225307, 270371, 324449, 389357, 467237, 560689, 672827,
        807403, 968897, 1162687, 1395263, 1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471, 7199369,
    ];

    public static int GetMinPrime() => primes[0];

    public static bool IsPrime(int i)
    {
        if (i <= 2 || int.IsEvenInteger(i))
            return i == 2;

        for (var divisor = 3; divisor <= i / divisor; divisor += 2)
        {
            if (i % divisor == 0)
                return false;
        }

        return true;
    }

    /// <summary>A table size that is at least this large.</summary>
    public static int GetPrime(int min)
    {
        if (min < 0)
            throw new ArgumentException("Value must be non-negative.");

        if (min <= primes[^1])
            return Array.Find(primes, prime => prime >= min);

        for (var candidate = min | 1; candidate < int.MaxValue; candidate += 2)
        {
            if (IsPrime(candidate) && (candidate - 1) % HashPrime != 0)
                return candidate;
        }

        return min;
    }

    /// <summary>A table size that is about twice as large.</summary>
    public static int ExpandPrime(int oldSize)
    {
        var newSize = 2 * oldSize;
        return (uint)newSize > LargestSize && oldSize < LargestSize ? LargestSize : GetPrime(newSize);
    }
}
