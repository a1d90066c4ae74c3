namespace Kestrel.SettingsToolkit;

/// <summary>The untyped base of every operation, so that one list can hold them all.</summary>
public abstract class Operation;

/// <summary>One step of an operation sequence.</summary>
public abstract class Operation<TInput> : Operation
{
    public abstract OperationResult Perform(TInput inputValue);
}

/// <summary>What an operation tells its sequence to do next. Each call of an operation makes a new one.</summary>
public abstract class OperationResult;

public sealed class ComparisonOperationResult<TOutput>(bool operationEnded, TOutput output) : OperationResult
{
    public bool OperationEnded = operationEnded;
    public TOutput Output = output;
}

public sealed class ArithmeticOperationResult<TOutput>(TOutput operationResultValue) : OperationResult
{
    public TOutput OperationResultValue = operationResultValue;
}

public sealed class SetToOperationResult<TOutput>(TOutput operationResultValue) : OperationResult
{
    public TOutput OperationResultValue = operationResultValue;
}
