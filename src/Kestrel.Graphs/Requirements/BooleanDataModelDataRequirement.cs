/*
 * Compares the flag of a shared data model with a stored wanted value, reading the model afresh at
 * each call.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Holds while a flag has the wanted value.</summary>
[OneLine("sharedBooleanDataModel", "value")]
public sealed class BooleanDataModelDataRequirement : DataRequirement
{
    [Stored] private SharedBooleanDataModel _sharedBooleanDataModel = new();
    [Stored] private bool _value = true;

    /// <summary>
    /// With no model the requirement fails, even when the wanted value is false.
    /// </summary>
    public override bool IsValid() => _sharedBooleanDataModel.Value is { } model && model.Value == _value;

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "BooleanDataModelDataRequirement: Data model not set!", _sharedBooleanDataModel);
}
