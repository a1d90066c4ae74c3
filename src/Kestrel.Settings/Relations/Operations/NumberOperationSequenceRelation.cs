using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>Runs a number through operations until one ends the sequence, and writes what that gives, or else a default.</summary>
public abstract class NumberOperationSequenceRelation<TNumber, TOutput> : OperationSequenceRelation<TNumber>, IOperationTypeGettable
{
    [Stored] protected TOutput defaultValue = default!;
    [Stored] protected SingleVariableDataModel<TOutput>? output;

    public virtual Type ComparisonOperationType => typeof(ComparisonOperation<TNumber, TOutput>);

    public virtual Type ArithmeticOperationType => typeof(ArithmeticOperation<TNumber>);

    public virtual Type? SetToOperationType => typeof(TNumber) == typeof(TOutput) ? typeof(SetToOperation<TOutput>) : null;

    public override void ApplyRelation(TNumber fromVariable) => Write(output, Evaluate(fromVariable));

    private TOutput Evaluate(TNumber number)
    {
        foreach (var entry in Operations)
        {
            var operation = entry as Operation<TNumber>
                ?? throw new InvalidOperationException(
                    $"A {GetType().Name} cannot perform {entry?.GetType().Name ?? "an empty operation"}.");

            // A result with another output type than the sequence's matches no case and is passed over.
            switch (operation.Perform(number))
            {
                case ComparisonOperationResult<TOutput> { OperationEnded: true } comparison:
                    return comparison.Output;
                case ArithmeticOperationResult<TNumber> arithmetic:
                    number = arithmetic.OperationResultValue;
                    break;
                case SetToOperationResult<TOutput> setTo:
                    return setTo.OperationResultValue;
            }
        }

        return defaultValue;
    }
}
