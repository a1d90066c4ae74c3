namespace Kestrel.Engine.Input;

/// <summary>Reshapes a binding's value before its action sees it. Public fields are its parameters.</summary>
public abstract class InputProcessor
{
    internal abstract Vector2 Apply(Vector2 value);
}

/// <inheritdoc/>
/// <typeparam name="T">float or Vector2.</typeparam>
public abstract class InputProcessor<T> : InputProcessor where T : struct
{
    public abstract T Process(T value);

    internal sealed override Vector2 Apply(Vector2 value) => InputValue.Pack(Process(InputValue.Unpack<T>(value)));
}
