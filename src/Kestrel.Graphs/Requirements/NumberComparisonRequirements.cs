/*
 * Tests a pair of shared numbers, one type for floats and one for ints, which otherwise work
 * alike. Neither keeps a result: IsValid reads both values again on each call, so a node that
 * polls it sees variables change.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Compares two numbers.</summary>
[OneLine("leftHandValue", "comparison", "rightHandValue")]
public sealed class FloatComparisonDataRequirement : DataRequirement
{
    internal const string Unset = "FloatComparisonDataRequirement has an unset value.";

    [Stored] private SharedFloat _leftHandValue = new();
    [Stored] private ComparisonOperator _comparison;
    [Stored] private SharedFloat _rightHandValue = new();

    /// <summary>
    /// The left value goes in before the right; swapped, an ordering test such as 2 &lt; 3 would
    /// turn into 3 &lt; 2.
    /// </summary>
    public override bool IsValid() => ComparisonOperation.Compare(_comparison, _leftHandValue.Value, _rightHandValue.Value);

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, Unset, _leftHandValue, _rightHandValue);
}

/// <summary>Compares two whole numbers.</summary>
[OneLine("leftHandValue", "comparison", "rightHandValue")]
public sealed class IntComparisonDataRequirement : DataRequirement
{
    internal const string Unset = "IntComparisonDataRequirement has an unset value.";

    [Stored] private SharedInt _leftHandValue = new();
    [Stored] private ComparisonOperator _comparison;
    [Stored] private SharedInt _rightHandValue = new();

    public override bool IsValid() => ComparisonOperation.Compare(_comparison, _leftHandValue.Value, _rightHandValue.Value);

    /// <summary>
    /// Requirement.Validate calls this with the object it was given, such as the node that holds
    /// the requirement.
    /// </summary>
    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, Unset, _leftHandValue, _rightHandValue);
}
