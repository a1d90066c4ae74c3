/*
 * Pairs a stored bool, float or int with an option of the same type through a controller that
 * copies the value unchanged, while each concrete class only names the plain and the relational
 * setting types that it supports.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>A processor for a plain stored value that other code reads.</summary>
public abstract class SimpleSettingProcessorModel<T> : SettingProcessorModel<T>
{
    /// <summary>
    /// An option of another value type fails the cast with an InvalidCastException. Each call makes
    /// a new controller, whose constructor replaces this processor's lock.
    /// </summary>
    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new SimpleSettingProcessorController<T>(Setting, (OptionModel<T>)optionModel, this);
}

public class BooleanSettingProcessorModel : SimpleSettingProcessorModel<bool>
{
    public override Type SupportedSettingType => typeof(BooleanSingleVariableDataModel);

    public override Type SupportedRelationalSettingType => typeof(BoolRelationalSetting);
}

public class FloatSettingProcessorModel : SimpleSettingProcessorModel<float>
{
    public override Type SupportedSettingType => typeof(FloatSingleVariableDataModel);

    public override Type SupportedRelationalSettingType => typeof(FloatRelationalSetting);
}

public class IntegerSettingProcessorModel : SimpleSettingProcessorModel<int>
{
    public override Type SupportedSettingType => typeof(IntegerSingleVariableDataModel);

    public override Type SupportedRelationalSettingType => typeof(IntRelationalSetting);
}
