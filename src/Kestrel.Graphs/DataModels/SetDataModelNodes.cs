/*
 * Graph nodes that write to a one-value data model. On Initialise each one reads its shared
 * variables, builds a data action from what they hold, and passes it to PerformAndComplete; the
 * model is written when the action's Perform runs. OnValidate asks for a model to be assigned.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Sets a flag model.</summary>
[OneLine("booleanDataModel", "value")]
public sealed class SetBooleanDataModelNode : SingleOutputNode
{
    [Stored] private SharedBooleanDataModel _booleanDataModel = new();
    [Stored] private SharedBool _value = new();

    /// <summary>
    /// The model and the value are both read here and fixed in the action, so a later change to
    /// either shared variable does not reach it.
    /// </summary>
    public override void Initialise() =>
        PerformAndComplete(new SetBooleanDataModelDataAction(_booleanDataModel.Value, _value.Value));

    /// <summary>
    /// Only the model is required. The value variable goes unchecked, and whatever it holds is
    /// written.
    /// </summary>
    public override void OnValidate() =>
        RequireAssigned(_booleanDataModel, "SetBooleanDataModelNode: no boolean data model set!");
}

/// <summary>Sets a number model.</summary>
[OneLine("floatDataModel", "value")]
public sealed class SetFloatDataModelNode : SingleOutputNode
{
    [Stored] private SharedFloatDataModel _floatDataModel = new();
    [Stored] private SharedFloat _value = new();

    public override void Initialise() => PerformAndComplete(new SetFloatDataModelAction(_floatDataModel.Value, _value.Value));

    public override void OnValidate() => RequireAssigned(_floatDataModel);
}

/// <summary>Sets a whole-number model.</summary>
[OneLine("integerDataModel", "value")]
public sealed class SetIntegerDataModelNode : SingleOutputNode
{
    [Stored] private SharedIntegerDataModel _integerDataModel = new();
    [Stored] private SharedInt _value = new();

    public override void Initialise() => PerformAndComplete(new SetIntegerDataModelAction(_integerDataModel.Value, _value.Value));

    public override void OnValidate() => RequireAssigned(_integerDataModel);
}

/// <summary>Sets a text model.</summary>
[OneLine("stringDataModel", "value")]
public sealed class SetStringDataModelNode : SingleOutputNode
{
    [Stored] private SharedStringDataModel _stringDataModel = new();
    [Stored] private SharedString _value = new();

    public override void Initialise() => PerformAndComplete(new SetStringDataModelAction(_stringDataModel.Value, _value.Value));

    public override void OnValidate() => RequireAssigned(_stringDataModel);
}

/// <summary>Sets a whole-number model to one more than it held when this node's batch was made.</summary>
[OneLine("integerDataModel")]
public sealed class IncrementIntegerDataModelNode : SingleOutputNode
{
    [Stored] private SharedIntegerDataModel _integerDataModel = new();

    /// <summary>
    /// The sum is worked out here, not in the action's Perform. With the model at 4 the action
    /// carries 5, and writes 5 even if the model has become 7 by then. Two such nodes initialised
    /// before either action runs would both write 5, so the count rises by one and not two.
    /// </summary>
    public override void Initialise() =>
        PerformAndComplete(new SetIntegerDataModelAction(_integerDataModel.Value, _integerDataModel.Value.Value + 1));

    /// <summary>
    /// The model is read as well as written, so without one Initialise would fail at the sum,
    /// before there is an action to perform.
    /// </summary>
    public override void OnValidate() => RequireAssigned(_integerDataModel);
}
