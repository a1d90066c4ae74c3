/*
 * Reads the flag afresh at each check and compares it with the wanted value.
 */
namespace Quillmoor;

/// <summary>Holds while one fixed flag has the wanted value.</summary>
[OneLine("booleanDataModel", "value")]
public sealed class BooleanSVDMComparison : DataRequirement
{
    [Stored] private BooleanDataModel? _booleanDataModel;
    [Stored] private bool _value = true;

    /// <summary>
    /// With no model the left side is null, which equals neither true nor false, so the check fails
    /// even when false is wanted.
    /// </summary>
    public override bool IsValid() => _booleanDataModel?.Value == _value;

    public override void ValidateRequirement(EngineObject context)
    {
        if (_booleanDataModel is null)
            Log.Error("BooleanDataModelDataRequirement: Data model not set!", context);
    }
}
