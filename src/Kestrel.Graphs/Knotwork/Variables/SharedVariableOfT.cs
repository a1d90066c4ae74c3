/*
 * Holds a typed constant that a run can cover without changing it. A read takes the first layer
 * that applies: an instanced value, an overriding variable, an overriding value, the variable
 * found by name, then the constant. Instanced and overriding values share one field, so setting
 * either ends the other. The object-typed members go through one cast, which lets callers work
 * without knowing T.
 */
namespace Knotwork;

/// <summary>A shared variable of one value type. Each type that nodes need has a named kind: <see cref="SharedBool"/>.</summary>
public abstract class SharedVariable<T> : SharedVariable
{
    [Stored] private T _value = default!;

    private SharedVariable<T>? _referenceVariable;
    private SharedVariable<T>? _referenceVariableOverride;
    private bool _hasValueOverride;
    private bool _isValueInstanced;
    private T _valueOverride = default!;

    /// <summary>
    /// Reads as the run being served sees it. Writing changes the constant, for every run: a node that has a result gives it
    /// to its runner instead.
    /// </summary>
    public T Value
    {
        get
        {
            if (_isValueInstanced)
                return _valueOverride;

            if (_referenceVariableOverride is not null)
                return _referenceVariableOverride.Value;

            if (_hasValueOverride)
                return _valueOverride;

            CheckReferenceVariable();
            return _referenceVariable is null ? _value : _referenceVariable.Value;
        }
        set
        {
            // A write passes on to the overriding variable if there is one; under an overriding
            // value it is dropped with a warning.
            if (_referenceVariableOverride is not null)
                _referenceVariableOverride.Value = value;
            else if (_hasValueOverride)
                Log.Warning("SharedVariable cannot set value while overrides are present!");
            else
                _value = value;
        }
    }

    public override bool IsDataModelType => typeof(T).IsAssignableTo(typeof(DataNode));

    public override bool HasReferenceVariable => _referenceVariable is not null;

    public override object? ObjectValue
    {
        get => Value;
        set => Value = Cast(value);
    }

    public override SharedVariable? ReferenceVariable
    {
        get
        {
            CheckReferenceVariable();
            return _referenceVariable;
        }
        set
        {
            // A variable of another value type is ignored and the earlier reference stays; null
            // clears it.
            if (value is null or SharedVariable<T>)
                _referenceVariable = (SharedVariable<T>?)value;
        }
    }

    public override Type GetValueType() => typeof(T);

    public override void OverrideObjectValue(object? value)
    {
        _valueOverride = Cast(value);
        _hasValueOverride = true;
        _isValueInstanced = false;
    }

    public override void InstanceObjectValue(object? value)
    {
        _valueOverride = Cast(value);
        _isValueInstanced = true;
        _hasValueOverride = false;
    }

    public override void ClearValueOverride() => _hasValueOverride = false;

    public override void ClearValueInstance() => _isValueInstanced = false;

    public override void OverrideReferenceVariable(SharedVariable variable) =>
        _referenceVariableOverride = (SharedVariable<T>)variable;

    public override void ClearReferenceVariableOverride() => _referenceVariableOverride = null;

    public override void CheckReferenceVariable()
    {
        // A found variable of another value type gives null here, so reads fall back on the
        // constant. When the lookup fails, the earlier reference stays.
        if (TryFindNamedVariable(out var variable))
            _referenceVariable = variable as SharedVariable<T>;
    }

    /// <summary>
    /// Null becomes the default, such as 0 for an int. Unboxing needs the exact type: a boxed int
    /// given to a float variable throws.
    /// </summary>
    private static T Cast(object? value) => value is null ? default! : (T)value;
}
