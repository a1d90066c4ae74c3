/*
 * Turns a bool source into a write to one target setting, either a bool or one of two stored
 * numbers, and throws from Write when no target is set.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>Copies a bool, or its opposite.</summary>
public sealed class BoolToBoolRelation : Relation<bool>
{
    public bool invert;
    public SingleVariableDataModel<bool>? ToSetting;

    /// <summary>
    /// The exclusive or flips the value only when invert is set: true ^ true gives false, true ^
    /// false stays true.
    /// </summary>
    public override void ApplyRelation(bool fromVariable) => Write(ToSetting, fromVariable ^ invert);
}

/// <summary>Writes one of two numbers.</summary>
public abstract class BoolToNumberRelation<TNumber> : Relation<bool> where TNumber : struct
{
    public TNumber valueIfFalse;
    public TNumber valueIfTrue;
    public SingleVariableDataModel<TNumber>? ToSetting;

    public override void ApplyRelation(bool fromVariable) => Write(ToSetting, fromVariable ? valueIfTrue : valueIfFalse);
}

public sealed class BoolToFloatRelation : BoolToNumberRelation<float>;

public sealed class BoolToIntRelation : BoolToNumberRelation<int>;
