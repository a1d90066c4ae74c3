/*
 * Compares two numbers by an operator given as data: the int and float overloads each work out
 * equality in their own way, then pass it to one generic switch.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>How a requirement compares two numbers.</summary>
public enum ComparisonOperator
{
    Equals,
    GreaterThan,
    GreaterThanOrEquals,
    LessThan,
    LessThanOrEquals,
}

/// <summary>Applies a <see cref="ComparisonOperator"/>, with x on its left.</summary>
public static class ComparisonOperation
{
    public static bool Compare(ComparisonOperator comparisonOperator, int x, int y) => Compare(comparisonOperator, x, y, x == y);

    /// <summary>
    /// float.Epsilon is the smallest float above zero, so this allows no tolerance: only a
    /// difference of exactly zero counts as equal.
    /// </summary>
    public static bool Compare(ComparisonOperator comparisonOperator, float x, float y) =>
        Compare(comparisonOperator, x, y, MathF.Abs(x - y) < float.Epsilon);

    /// <summary>
    /// Only Equals uses the flag; the other cases compare x and y directly.
    /// </summary>
    private static bool Compare<T>(ComparisonOperator comparisonOperator, T x, T y, bool equal) where T : INumber<T> =>
        comparisonOperator switch
        {
            ComparisonOperator.Equals => equal,
            ComparisonOperator.GreaterThan => x > y,
            ComparisonOperator.GreaterThanOrEquals => x >= y,
            ComparisonOperator.LessThan => x < y,
            ComparisonOperator.LessThanOrEquals => x <= y,
            _ => throw new ArgumentOutOfRangeException(nameof(comparisonOperator), comparisonOperator, null),
        };
}
