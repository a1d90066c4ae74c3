namespace Kestrel.Utils;

// One number out of many.
public static partial class MathUtil
{
    public static T Sum<T>(params T[] arr) where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var value in arr)
            sum += value;
        return sum;
    }

    /// <summary>Both indices are included, and the end may lie beyond the array.</summary>
    public static int Sum(int[] arr, int startIndex, int endIndex = int.MaxValue)
    {
        var sum = 0;
        for (var i = startIndex; i <= endIndex && i < arr.Length; i++)
            sum += arr[i];
        return sum;
    }

    /// <summary>NaN for a missing or empty array.</summary>
    public static float Product<T>(T[]? arr) where T : INumber<T> =>
        arr is null or [] ? float.NaN : Product(arr.Select(float.CreateTruncating));

    /// <inheritdoc cref="Product{T}(T[])"/>
    public static float Product(float[]? arr) => Product<float>(arr);

    /// <summary>NaN for a missing sequence, but 1 for an empty one.</summary>
    public static float Product(IEnumerable<float>? coll) =>
        coll?.Aggregate(1f, (product, value) => product * value) ?? float.NaN;

    public static float Average<T>(params T[] values) where T : INumber<T>
    {
        var sum = 0f;
        foreach (var value in values)
            sum += float.CreateTruncating(value);
        return sum / values.Length;
    }

    public static float Average(float a, float b) => (a + b) * 0.5f;

    public static float Average(float a, float b, float c) => (a + b + c) / 3;

    public static float Average(float a, float b, float c, float d) => (a + b + c + d) * 0.25f;

    /// <summary>Of nothing it is NaN, or 0 for integers.</summary>
    public static T Min<T>(params T[] args) where T : INumber<T> =>
        args is [] ? T.CreateSaturating(float.NaN) : args.Aggregate((least, value) => value < least ? value : least);

    /// <inheritdoc cref="Min"/>
    public static T Max<T>(params T[] args) where T : INumber<T> =>
        args is [] ? T.CreateSaturating(float.NaN) : args.Aggregate((most, value) => value > most ? value : most);
}
