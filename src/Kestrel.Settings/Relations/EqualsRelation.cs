/*
 * Tests a source value against one fixed value and writes the value stored for that outcome to a
 * single target setting, with concrete classes that only fix the two types.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>
/// Writes one value when the source equals <see cref="TargetValue"/> and another when it does not. Either can be off.
/// </summary>
public abstract class EqualsRelation<TFrom, TTarget> : Relation<TFrom>
{
    public TFrom TargetValue = default!;
    public SingleVariableDataModel<TTarget>? ToSetting;

    [Stored] private bool _shouldSetValueIfIsEqual;
    [Stored] private TTarget _valueIfIsEqual = default!;
    [Stored] private bool _shouldSetValueIfIsNotEqual;
    [Stored] private TTarget _valueIfIsNotEqual = default!;

    public override void ApplyRelation(TFrom fromVariable)
    {
        var isEqual = EqualityComparer<TFrom>.Default.Equals(fromVariable, TargetValue);
        // Each outcome has its own switch. With TargetValue true and only the equal case on, a
        // source of false leaves the target as it was. Write is not reached then, so a missing
        // target throws only for an outcome that is on.
        if (isEqual ? _shouldSetValueIfIsEqual : _shouldSetValueIfIsNotEqual)
            Write(ToSetting, isEqual ? _valueIfIsEqual : _valueIfIsNotEqual);
    }
}

public sealed class BoolToBoolEqualsRelation : EqualsRelation<bool, bool>;
public sealed class BoolToFloatEquals : EqualsRelation<bool, float>;
public sealed class BoolToIntEqualsRelation : EqualsRelation<bool, int>;

public abstract class BoolToEnumEqualsRelation<TEnum> : EqualsRelation<bool, TEnum>;
public abstract class EnumToBoolEqualsRelation<TEnum> : EqualsRelation<TEnum, bool>;
