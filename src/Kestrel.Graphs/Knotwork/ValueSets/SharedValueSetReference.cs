/*
 * Resolves a value at each read, either from the field's own stored value or by variable name from
 * a provider's value set. ReferTo switches to the variable, and Hold replaces the stored value
 * without switching back.
 */
namespace Knotwork;

/// <summary>A component's field that holds its own value, or reads a graph variable so that the two cannot disagree.</summary>
public abstract class SharedValueSetReference
{
    [Stored] private bool _useValueSetReference;
    [Stored] private SharedValueSetProvider? _sourceValueSet;
    [Stored] private string _sharedVariableID = "";

    public abstract Type ValueType { get; }

    public void ReferTo(SharedValueSetProvider source, string variableName) =>
        (_useValueSetReference, _sourceValueSet, _sharedVariableID) = (true, source, variableName);

    internal abstract void Hold(object? value);

    /// <summary>
    /// The result tells which source applies, not whether a value was found, so the variable may
    /// still yield null.
    /// </summary>
    private protected bool TryReadVariable(out object? value)
    {
        value = _useValueSetReference ? _sourceValueSet!.ValueSet.GetVariableValue(_sharedVariableID, useDefault: true) : null;
        return _useValueSetReference;
    }
}

/// <inheritdoc/>
public sealed class SharedValueSetReference<T>(T value) : SharedValueSetReference
{
    [Stored] private T _value = value;

    public SharedValueSetReference() : this(default!)
    {
    }

    /// <summary>
    /// If T is a non-nullable value type, a null or differently boxed value makes this cast throw.
    /// </summary>
    public T Value => TryReadVariable(out var shared) ? (T)shared! : _value;

    public override Type ValueType => typeof(T);

    internal override void Hold(object? held) => _value = (T)held!;
}
