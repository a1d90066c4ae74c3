/*
 * Tests a sequence's running number against a stored target. When Compare holds, the sequence ends
 * with OutputIfTrue; when it does not, the next operation gets the same number unchanged. Equality
 * is tested in the input's own type, while the other tests derive from FloatTargetComparison,
 * which converts the input to float and leaves the decision to Holds.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>An operation that ends its sequence with an output of its own when its test holds.</summary>
public abstract class ComparisonOperation<TInput, TOutput> : Operation<TInput>
{
    [Stored] protected TOutput OutputIfTrue = default!;

    /// <summary>
    /// The output is handed over even when the test fails, so OperationEnded has to be checked
    /// before Output is used, as the sequence does.
    /// </summary>
    public override OperationResult Perform(TInput inputValue) =>
        new ComparisonOperationResult<TOutput>(Compare(inputValue), OutputIfTrue);

    protected abstract bool Compare(TInput input);
}

/// <summary>Exact equality. Two infinities are not equal, since they have no difference to measure.</summary>
public abstract class Equals<TInput, TOutput> : ComparisonOperation<TInput, TOutput> where TInput : INumber<TInput>
{
    [Stored] protected TInput TargetValue = default!;

    /// <summary>
    /// A whole-number difference may wrap, but it is zero only for equal numbers. NaN equals
    /// nothing here, itself included.
    /// </summary>
    protected override bool Compare(TInput input) => TInput.IsZero(input - TargetValue);
}

/// <summary>A comparison that is made in floats, whatever its input, so that a whole number can be held against a fraction.</summary>
public abstract class FloatTargetComparison<TInput, TOutput> : ComparisonOperation<TInput, TOutput> where TInput : INumber<TInput>
{
    [Stored] protected float TargetValue;

    /// <summary>
    /// Floats cannot hold every whole number beyond 16777216, so an int of 16777217 is tested as
    /// 16777216.
    /// </summary>
    protected override bool Compare(TInput input) => Holds(float.CreateTruncating(input));

    private protected abstract bool Holds(float input);
}

public abstract class NotEqualTo<TInput, TOutput> : FloatTargetComparison<TInput, TOutput> where TInput : INumber<TInput>
{
    /// <summary>
    /// Two like infinities differ by NaN, which is not 0, so they count as not equal, in line with
    /// Equals.
    /// </summary>
    private protected override bool Holds(float input) => input - TargetValue != 0;
}

public abstract class LessThan<TInput, TOutput> : FloatTargetComparison<TInput, TOutput> where TInput : INumber<TInput>
{
    /// <summary>
    /// NaN on either side makes this and the other ordered tests false.
    /// </summary>
    private protected override bool Holds(float input) => input < TargetValue;
}

public abstract class GreaterThan<TInput, TOutput> : FloatTargetComparison<TInput, TOutput> where TInput : INumber<TInput>
{
    private protected override bool Holds(float input) => input > TargetValue;
}

public abstract class LessThanOrEqualTo<TInput, TOutput> : FloatTargetComparison<TInput, TOutput> where TInput : INumber<TInput>
{
    /// <summary>
    /// Compares directly and not by a difference, so an infinity does pass against the same
    /// infinity, which Equals turns down.
    /// </summary>
    private protected override bool Holds(float input) => input <= TargetValue;
}

public abstract class GreaterThanOrEqualTo<TInput, TOutput> : FloatTargetComparison<TInput, TOutput> where TInput : INumber<TInput>
{
    private protected override bool Holds(float input) => input >= TargetValue;
}

public abstract class FloatEquals<TOutput> : Equals<float, TOutput>;
public abstract class FloatNotEqualTo<TOutput> : NotEqualTo<float, TOutput>;
public abstract class FloatLessThan<TOutput> : LessThan<float, TOutput>;
public abstract class FloatGreaterThan<TOutput> : GreaterThan<float, TOutput>;
public abstract class FloatLessThanOrEqualTo<TOutput> : LessThanOrEqualTo<float, TOutput>;
public abstract class FloatGreaterThanOrEqualTo<TOutput> : GreaterThanOrEqualTo<float, TOutput>;

/// <summary>
/// IntEquals takes an int target, so it cannot be given a fraction as the int comparisons below
/// can.
/// </summary>
public abstract class IntEquals<TOutput> : Equals<int, TOutput>;
public abstract class IntNotEqualTo<TOutput> : NotEqualTo<int, TOutput>;
public abstract class IntLessThan<TOutput> : LessThan<int, TOutput>;
public abstract class IntGreaterThan<TOutput> : GreaterThan<int, TOutput>;
public abstract class IntLessThanOrEqualTo<TOutput> : LessThanOrEqualTo<int, TOutput>;
public abstract class IntGreaterThanOrEqualTo<TOutput> : GreaterThanOrEqualTo<int, TOutput>;
