/*
 * Holds one value that is saved through its property and announced when it changes. Enabling the
 * asset, or resetting it after play, puts the starting value back by writing the field, so
 * ValueChanged stays silent then. A load goes through the setter and does raise the event if the
 * value differs.
 */
using Newtonsoft.Json;

namespace Kestrel.AddressableData;

/// <summary>Marks a model that holds one value, whatever its type.</summary>
public interface ISingleVariableDataModel;

/// <summary>A model of one saved value: a flag, a counter, a setting.</summary>
public abstract class SingleVariableDataModel<T> : BaseDataModel, ISingleVariableDataModel
{
    [Stored] private T _startingValue = default!;
    [Stored] private T _value = default!;

    public event Action<T>? ValueChanged;

    public T StartingValue => _startingValue;

    [JsonProperty]
    public virtual T Value
    {
        get => _value;
        set
        {
            // An equal value stops here, so a handler that writes back what it was given does not
            // set off another round.
            if (ValueSetEqualityComparer.Equals(value, _value))
                return;

            _value = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Override to change what counts as the same value, for instance to ignore tiny float
    /// differences.
    /// </summary>
    protected virtual IEqualityComparer<T> ValueSetEqualityComparer => EqualityComparer<T>.Default;

    public override void ResetAfterPlayInEditor() => _value = _startingValue;

    protected override void OnEnable() => _value = _startingValue;
}

public class BooleanSingleVariableDataModel : SingleVariableDataModel<bool>;

public class FloatSingleVariableDataModel : SingleVariableDataModel<float>;

public class IntegerSingleVariableDataModel : SingleVariableDataModel<int>;
