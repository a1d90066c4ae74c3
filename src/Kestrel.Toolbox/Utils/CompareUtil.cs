namespace Kestrel.Utils;

/// <summary>Compares numbers by a <see cref="ComparisonOperator"/>.</summary>
public static class CompareUtil
{
    public static bool Compare(ComparisonOperator op, int a, int b) => Test(op, a, b);

    public static bool Compare(ComparisonOperator op, long a, long b) => Test(op, a, b);

    public static bool Compare(ComparisonOperator op, float a, float b) => Test(op, a, b);

    public static bool Compare(ComparisonOperator op, double a, double b) => Test(op, a, b);

    public static bool Compare(ComparisonOperator op, decimal a, decimal b) => Test(op, a, b);

    private static bool Test<T>(ComparisonOperator op, T a, T b) where T : INumber<T> => op switch
    {
        ComparisonOperator.NotEqual or ComparisonOperator.NotEqualAlt => a != b,
        ComparisonOperator.LessThan => a < b,
        ComparisonOperator.GreaterThan => a > b,
        ComparisonOperator.Equal => a == b,
        ComparisonOperator.LessThanEqual => a <= b,
        ComparisonOperator.GreatThanEqual => a >= b,
        ComparisonOperator.Always => true,
        _ => false,
    };
}
