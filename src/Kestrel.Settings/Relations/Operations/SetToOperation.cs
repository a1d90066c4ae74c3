namespace Kestrel.SettingsToolkit;

/// <summary>An operation that ends its sequence with a value of the running number's own type.</summary>
public abstract class SetToOperation<TInput> : Operation<TInput>
{
    public override OperationResult Perform(TInput inputValue) => new SetToOperationResult<TInput>(SetTo(inputValue));

    protected abstract TInput SetTo(TInput input);
}

/// <summary>Ends the sequence with the running number itself.</summary>
public abstract class SetToOperatedValue<TInput> : SetToOperation<TInput>
{
    protected override TInput SetTo(TInput input) => input;
}

public sealed class FloatSetToOperatedValue : SetToOperatedValue<float>;

public sealed class IntSetToOperatedValue : SetToOperatedValue<int>;
