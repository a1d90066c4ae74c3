/*
 * Reads both sides afresh at each check and leaves the comparing to ComparisonOperation, with the
 * counter on the left.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Compares a counter with a number.</summary>
[OneLine("leftHandValue", "comparison", "rightHandValue")]
public sealed class IntegerDataModelDataComparison : DataRequirement
{
    [Stored] private SharedIntegerDataModel _leftHandValue = new();
    [Stored] private ComparisonOperator _comparison;
    [Stored] private SharedInt _rightHandValue = new();

    /// <summary>
    /// The first Value gives the data model that the variable holds, the second its number, so a
    /// model must be assigned beforehand.
    /// </summary>
    public override bool IsValid() => ComparisonOperation.Compare(_comparison, _leftHandValue.Value.Value, _rightHandValue.Value);

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "IntComparisonDataRequirement has an unset value.", _leftHandValue, _rightHandValue);
}
