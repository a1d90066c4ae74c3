namespace Knotwork;

/// <summary>A component's field that holds its own value, or reads a graph variable so that the two cannot disagree.</summary>
public sealed class SharedValueSetReference<T>
{
    [Stored] private T _value = default!;
    [Stored] private bool _useValueSetReference;
    [Stored] private SharedValueSetProvider? _sourceValueSet;
    [Stored] private string _sharedVariableID = "";

    public SharedValueSetReference()
    {
    }

    public SharedValueSetReference(T value) => _value = value;

    public SharedValueSetReference(SharedValueSetProvider source, string variableName)
    {
        _useValueSetReference = true;
        _sourceValueSet = source;
        _sharedVariableID = variableName;
    }

    public T Value =>
        _useValueSetReference ? (T)_sourceValueSet!.ValueSet.GetVariableValue(_sharedVariableID, useDefault: true)! : _value;
}
