namespace Kestrel.SettingsToolkit;

/// <summary>The untyped base of every operation, so that one list can hold them all.</summary>
public abstract class Operation;

/// <summary>One step of an operation sequence.</summary>
public abstract class Operation<TInput> : Operation
{
    public abstract OperationResult Perform(TInput inputValue);
}

/// <summary>What an operation tells its sequence to do next.</summary>
public abstract record OperationResult;

public sealed record ComparisonOperationResult<TOutput>(bool OperationEnded, TOutput Output) : OperationResult;

public sealed record ArithmeticOperationResult<TOutput>(TOutput OperationResultValue) : OperationResult;

public sealed record SetToOperationResult<TOutput>(TOutput OperationResultValue) : OperationResult;
