namespace Kestrel.Engine.Localization;

/// <summary>A value that a text shows through a placeholder such as "{count}".</summary>
public interface IVariable
{
    event Action? Changed;

    object? BoxedValue { get; }
}

/// <summary>A variable of one type. Texts that show it are rewritten when its value changes.</summary>
public abstract class Variable<T> : IVariable
{
    [Stored] private T _value = default!;

    public event Action? Changed;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            _value = value;
            Changed?.Invoke();
        }
    }

    object? IVariable.BoxedValue => _value;
}

public sealed class BoolVariable : Variable<bool>;

public sealed class FloatVariable : Variable<float>;

public sealed class IntVariable : Variable<int>;

public sealed class StringVariable : Variable<string>;
