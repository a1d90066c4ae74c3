/*
 * Tests a stat's current value against a number, with one class for float stats and one for
 * counts. IsValid reads both operands on each call and stores no result, so callers must ask again
 * after a stat changes. ValidateRequirement separately checks that the operands are assigned.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Compares a float stat with a number.</summary>
[OneLine("leftHandValue", "comparison", "rightHandValue")]
public sealed class FloatStatComparisonDataRequirement : DataRequirement
{
    [Stored] private SharedFloatStat _leftHandValue = new();
    [Stored] private ComparisonOperator _comparison;
    [Stored] private SharedFloat _rightHandValue = new();

    /// <summary>
    /// With no stat the pattern fails and the answer is false whatever the operator, so a missing
    /// stat does not count as zero.
    /// </summary>
    public override bool IsValid() =>
        _leftHandValue.Value is { } stat && ComparisonOperation.Compare(_comparison, stat.Value, _rightHandValue.Value);

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, FloatComparisonDataRequirement.Unset, _leftHandValue, _rightHandValue);
}

/// <summary>Compares a count with a whole number.</summary>
[OneLine("leftHandValue", "comparison", "rightHandValue")]
public sealed class IntStatComparisonDataRequirement : DataRequirement
{
    [Stored] private SharedIntStat _leftHandValue = new();
    [Stored] private ComparisonOperator _comparison;
    [Stored] private SharedInt _rightHandValue = new();

    /// <summary>
    /// A missing count gives false before Compare is reached.
    /// </summary>
    public override bool IsValid() =>
        _leftHandValue.Value is { } stat && ComparisonOperation.Compare(_comparison, stat.Value, _rightHandValue.Value);

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, IntComparisonDataRequirement.Unset, _leftHandValue, _rightHandValue);
}
