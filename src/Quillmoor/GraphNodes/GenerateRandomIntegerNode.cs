namespace Quillmoor;

/// <summary>Writes a random whole number into a variable. Both ends of the range can come up.</summary>
[OneLine("minValue", "maxValue", "result")]
public sealed class GenerateRandomIntegerNode : InstantNode
{
    [Stored] private SharedInt _minValue = 0;
    [Stored] private SharedInt _maxValue = 1;
    [Stored] private SharedInt _result = new();

    protected override void Perform()
    {
        if (_result.ReferenceVariable is not null)
            ActionGraphRunner.SetVariableValue(_result, Rng.RangeInclusive(_minValue.Value, _maxValue.Value));
    }
}
