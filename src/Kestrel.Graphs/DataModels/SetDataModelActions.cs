namespace Kestrel.BriskActionGraph;

/// <summary>Writes a value into a one-value model.</summary>
public abstract class SetDataModelAction<T>(SingleVariableDataModel<T> dataModel, T value) : DataAction
{
    public override void Perform() => dataModel.Value = value;
}

/// <summary>Sets a flag model.</summary>
public sealed class SetBooleanDataModelDataAction(BooleanDataModel dataModel, bool value)
    : SetDataModelAction<bool>(dataModel, value);

/// <summary>Sets a number model.</summary>
public sealed class SetFloatDataModelAction(FloatDataModel dataModel, float value) : SetDataModelAction<float>(dataModel, value);

/// <summary>Sets a whole-number model.</summary>
public sealed class SetIntegerDataModelAction(SingleVariableDataModel<int> dataModel, int value)
    : SetDataModelAction<int>(dataModel, value);

/// <summary>Sets a text model.</summary>
public sealed class SetStringDataModelAction(StringDataModel dataModel, string value)
    : SetDataModelAction<string>(dataModel, value);
