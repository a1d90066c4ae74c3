using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>
/// A stored setting that drives others through its relations. It can be mirrored by a backing setting, through which its value
/// can be set without them firing.
/// </summary>
public abstract class RelationalSetting<TValueType> : SingleVariableDataModel<TValueType>
{
    private const int DeepestReentry = 32;

    public List<Relation?> Relations = [];

    [Stored] private bool _canBeSetWithoutFiringRelations;
    [Stored] private SingleVariableDataModel<TValueType>? _nonRelationalBackingSetting;

    private int _applyingDepth;

    private SingleVariableDataModel<TValueType>? Backing => !_canBeSetWithoutFiringRelations
        ? null
        : _nonRelationalBackingSetting ?? throw new InvalidOperationException($"{Name} is mirrored, but has no backing setting.");

    /// <summary>Relations whose source is of another type are skipped.</summary>
    public void ApplyRelations()
    {
        // Left to run, a circle that never settles would overflow the stack, which nothing can catch.
        if (_applyingDepth >= DeepestReentry)
            throw new InvalidOperationException($"The relations of {Name} lead back to it and never settle.");

        _applyingDepth++;
        try
        {
            foreach (var relation in Relations)
                (relation as Relation<TValueType>)?.ApplyRelation(Value);
        }
        finally
        {
            _applyingDepth--;
        }
    }

    protected virtual void OnSettingChanged(TValueType value)
    {
        ApplyRelations();
        Backing?.Value = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        try
        {
            OnSettingChanged(Value);
        }
        catch (Exception exception)
        {
            // Thrown on, it would leave the setting deaf for the whole run: no later write would apply a relation.
            Log.Exception(exception, this);
        }

        ValueChanged += OnSettingChanged;
        Backing?.ValueChanged += NonRelationalBackingSettingChanged;
        Backing?.Value = Value;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ValueChanged -= OnSettingChanged;
        Backing?.ValueChanged -= NonRelationalBackingSettingChanged;
    }

    private void NonRelationalBackingSettingChanged(TValueType backingValue)
    {
        ValueChanged -= OnSettingChanged;
        try
        {
            Value = backingValue;
        }
        finally
        {
            ValueChanged += OnSettingChanged;
        }
    }
}

public sealed class BoolRelationalSetting : RelationalSetting<bool>;

public sealed class FloatRelationalSetting : RelationalSetting<float>;

public sealed class IntRelationalSetting : RelationalSetting<int>;
