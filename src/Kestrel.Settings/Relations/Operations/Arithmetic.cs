/*
 * Computes the next running number of an operation sequence. Perform wraps what Calculate returns
 * in an ArithmeticOperationResult, and the sequence feeds that number to its next operation
 * instead of ending. The generic classes hold the formulas and their stored operands, and the
 * sealed ones fix the number type. Order matters: 5 through add 1 and multiply by 2 gives 12, the
 * other way round 11.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>An operation that changes its sequence's running number. Whole numbers wrap rather than overflow.</summary>
public abstract class ArithmeticOperation<TInput> : Operation<TInput>
{
    public override OperationResult Perform(TInput inputValue) => new ArithmeticOperationResult<TInput>(Calculate(inputValue));

    protected abstract TInput Calculate(TInput input);
}

public abstract class Add<TInput> : ArithmeticOperation<TInput> where TInput : INumber<TInput>
{
    [Stored] protected TInput Value = default!;

    protected override TInput Calculate(TInput input) => input + Value;
}

public abstract class Minus<TInput> : ArithmeticOperation<TInput> where TInput : INumber<TInput>
{
    [Stored] protected TInput Value = default!;

    protected override TInput Calculate(TInput input) => input - Value;
}

public abstract class Multiply<TInput> : ArithmeticOperation<TInput> where TInput : INumber<TInput>
{
    [Stored] protected TInput Value = default!;

    protected override TInput Calculate(TInput input) => input * Value;
}

public abstract class Divide<TInput> : ArithmeticOperation<TInput> where TInput : INumber<TInput>
{
    [Stored] protected TInput Value = default!;

    /// <summary>
    /// In floats a zero Value gives an infinity or NaN, which runs on through the sequence. In
    /// whole numbers this line would throw, so IntDivide replaces it.
    /// </summary>
    protected override TInput Calculate(TInput input) => input / Value;
}

/// <summary>The lower bound is tested first, and the bounds may be the wrong way round.</summary>
public abstract class Clamp<TInput> : ArithmeticOperation<TInput> where TInput : INumber<TInput>
{
    [Stored] protected TInput Min = default!;
    [Stored] protected TInput Max = default!;

    /// <summary>
    /// With Min 10 and Max 0, an input of 5 gives 10 and an input of 20 gives 0. A NaN input fails
    /// both tests and comes out unchanged.
    /// </summary>
    protected override TInput Calculate(TInput input) => input < Min ? Min : input > Max ? Max : input;
}

public abstract class Floor<TInput> : ArithmeticOperation<TInput> where TInput : IFloatingPoint<TInput>
{
    /// <summary>
    /// Rounds towards negative infinity, so -1.5 becomes -2.
    /// </summary>
    protected override TInput Calculate(TInput input) => TInput.Floor(input);
}

public sealed class FloatAdd : Add<float>;
public sealed class FloatMinus : Minus<float>;
public sealed class FloatMultiply : Multiply<float>;
public sealed class FloatDivide : Divide<float>;
public sealed class FloatClamp : Clamp<float>;
public sealed class FloatFloor : Floor<float>;

public sealed class IntAdd : Add<int>;
public sealed class IntMinus : Minus<int>;
public sealed class IntMultiply : Multiply<int>;
public sealed class IntClamp : Clamp<int>;

/// <summary>Never throws: dividing by zero gives zero, and the one quotient that is too large wraps.</summary>
public sealed class IntDivide : Divide<int>
{
    /// <summary>
    /// The division is made in longs because int.MinValue / -1 throws in ints; here it gives
    /// 2147483648, which the cast wraps back to int.MinValue. Fractions are cut towards zero: -7 /
    /// 2 gives -3.
    /// </summary>
    protected override int Calculate(int input) => Value == 0 ? 0 : (int)((long)input / Value);
}
