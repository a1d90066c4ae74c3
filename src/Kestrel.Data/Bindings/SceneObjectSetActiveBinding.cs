/*
 * Turns the source's value into a yes or no and writes it to the target's active switch. The base
 * class calls SetupBindingTarget on the first enable, which installs ShouldBeActive as the
 * converter and a small wrapper as the target. Each refresh then runs the value through Passes,
 * and number tests go on to PassesAsNumber and Compare.
 */
namespace Kestrel.Bindings;

/// <summary>Switches a scene object on while the source passes a test.</summary>
public sealed class SceneObjectSetActiveBinding : BindingBehaviour
{
    [Stored] private SceneObject _target = null!;
    [Stored] private ConversionType _conversionType = ConversionType.EnableWhenNumberNotEqual;
    [Stored] private int _numberCompareValue;
    [Stored] private string _stringCompareValue = "";
    [Stored] private bool _invert;

    public enum ConversionType
    {
        /// <summary>The source is a boolean.</summary>
        None,
        EnableWhenNumberNotEqual,
        EnableWhenNumberGreaterThan,
        EnableWhenNumberLessThan,
        EnableWhenObjectNotNull,
        EnableWhenStringEquals,
    }

    public SceneObject Target { get => _target; set => _target = value; }
    public ConversionType Conversion { get => _conversionType; set => _conversionType = value; }
    public int NumberCompareValue { get => _numberCompareValue; set => _numberCompareValue = value; }
    public string StringCompareValue { get => _stringCompareValue; set => _stringCompareValue = value; }
    public bool Invert { get => _invert; set => _invert = value; }

    protected override void SetupBindingTarget(Binding binding)
    {
        binding.Converter = value => ShouldBeActive(value);
        // The wrapper keeps the object held at this moment, so Target must be set before the first
        // enable. No refresh is needed, as OnEnable does one next.
        binding.SetTarget(new SceneObjectEnabler(_target), nameof(SceneObjectEnabler.Active), refresh: false);
    }

    private bool ShouldBeActive(object? value)
    {
        try
        {
            // Null fails every test before the inversion, so with _invert set a null source
            // switches the object on.
            return (value is not null && Passes(value)) != _invert;
        }
        catch (Exception exception) when (exception is InvalidCastException or ArgumentOutOfRangeException)
        {
            Log.Error($"SceneObjectSetActiveBinding conversion failed with exception: {exception}", this);
            // The same mismatch would recur on later notices, so the component switches itself
            // off. The false below is still written to the target, whatever _invert says.
            Enabled = false;
            return false;
        }
    }

    /// <summary>
    /// The casts are exact: a boxed int under None throws InvalidCastException, which
    /// ShouldBeActive handles.
    /// </summary>
    private bool Passes(object value) => _conversionType switch
    {
        ConversionType.None => (bool)value,
        ConversionType.EnableWhenNumberNotEqual or ConversionType.EnableWhenNumberGreaterThan
            or ConversionType.EnableWhenNumberLessThan => PassesAsNumber(value),
        ConversionType.EnableWhenObjectNotNull => true,
        ConversionType.EnableWhenStringEquals => (string)value == _stringCompareValue,
        _ => throw new ArgumentOutOfRangeException(nameof(Conversion), _conversionType, null),
    };

    /// <summary>
    /// The value's own type picks the arithmetic, and an enum counts as its underlying number. A
    /// boolean answers for itself whichever comparison is chosen, and a type that is not listed,
    /// such as string, gives false.
    /// </summary>
    private bool PassesAsNumber(object value) => Type.GetTypeCode(value.GetType()) switch
    {
        TypeCode.Boolean => (bool)value,
        >= TypeCode.Char and <= TypeCode.Int64 => Compare(Convert.ToInt64(value), _numberCompareValue),
        TypeCode.UInt64 => Compare(Convert.ToUInt64(value), unchecked((ulong)_numberCompareValue)),
        TypeCode.Single => Compare((float)value, _numberCompareValue),
        TypeCode.Double => Compare((double)value, _numberCompareValue),
        TypeCode.Decimal => Compare((decimal)value, _numberCompareValue),
        _ => false,
    };

    /// <summary>
    /// Only the three number tests lead here, so the last arm means not equal. Against 3, a source
    /// of 5 passes as greater and as not equal, but not as less.
    /// </summary>
    private bool Compare<T>(T value, T other) where T : INumber<T> => _conversionType switch
    {
        ConversionType.EnableWhenNumberGreaterThan => value > other,
        ConversionType.EnableWhenNumberLessThan => value < other,
        _ => value != other,
    };

    /// <summary>Offers an object's active switch as a property, which is all that a binding can write.</summary>
    private sealed class SceneObjectEnabler(SceneObject target)
    {
        public bool Active
        {
            get => target.ActiveSelf;
            set => target.SetActive(value);
        }
    }
}
