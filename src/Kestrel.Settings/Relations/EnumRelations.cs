using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>Writes the value with the same number, or the nearest end of the target's range.</summary>
public abstract class EnumToEnumRelation<TFromEnum, TToEnum> : Relation<TFromEnum>
    where TFromEnum : struct, Enum
    where TToEnum : struct, Enum
{
    public SingleVariableDataModel<TToEnum>? ToSetting;

    public override void ApplyRelation(TFromEnum fromVariable)
    {
        // Below 0 is tested first, so a target with no values at all gets a number rather than a failed clamp.
        var (number, last) = (Convert.ToInt32(fromVariable), Enum.GetValues<TToEnum>().Length - 1);
        number = number < 0 ? 0 : number > last ? last : number;
        Write(ToSetting, (TToEnum)Enum.ToObject(typeof(TToEnum), number));
    }
}

/// <summary>Writes the value's number.</summary>
public abstract class EnumToFloatRelation<TEnum> : Relation<TEnum> where TEnum : struct, Enum
{
    public SingleVariableDataModel<float>? ToSetting;

    public override void ApplyRelation(TEnum fromVariable) => Write(ToSetting, Convert.ToInt32(fromVariable));
}

/// <summary>Writes the value's number.</summary>
public abstract class EnumToIntRelation<TEnum> : Relation<TEnum> where TEnum : struct, Enum
{
    public SingleVariableDataModel<int>? ToSetting;

    public override void ApplyRelation(TEnum fromVariable) => Write(ToSetting, Convert.ToInt32(fromVariable));
}
