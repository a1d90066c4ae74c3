namespace Kestrel;

/// <summary>A whole number or an infinity, for counts that may be unlimited. Halves round to even; arithmetic rounds down.</summary>
public struct DiscreteFloat(float value) : IEquatable<DiscreteFloat>
{
    public static readonly DiscreteFloat Zero = 0;
    public static readonly DiscreteFloat PositiveInfinity = float.PositiveInfinity;
    public static readonly DiscreteFloat NegativeInfinity = float.NegativeInfinity;

    [Stored] private float _value = MathF.Round(value);

    public static implicit operator DiscreteFloat(int number) => new(number);
    public static implicit operator DiscreteFloat(float number) => new(number);
    public static implicit operator DiscreteFloat(double number) => new((float)number);
    public static implicit operator DiscreteFloat(decimal number) => new((float)number);

    public static implicit operator int(DiscreteFloat number) => (int)number._value;
    public static implicit operator float(DiscreteFloat number) => number._value;
    public static implicit operator double(DiscreteFloat number) => number._value;
    public static implicit operator decimal(DiscreteFloat number) => (decimal)number._value;

    public static DiscreteFloat operator +(DiscreteFloat a, DiscreteFloat b) => MathF.Floor(a._value + b._value);
    public static DiscreteFloat operator -(DiscreteFloat a, DiscreteFloat b) => MathF.Floor(a._value - b._value);
    public static DiscreteFloat operator *(DiscreteFloat a, DiscreteFloat b) => MathF.Floor(a._value * b._value);
    public static DiscreteFloat operator /(DiscreteFloat a, DiscreteFloat b) => MathF.Floor(a._value / b._value);
    public static DiscreteFloat operator ++(DiscreteFloat a) => Unrounded(a._value + 1);
    public static DiscreteFloat operator --(DiscreteFloat a) => Unrounded(a._value - 1);
    public static DiscreteFloat operator +(DiscreteFloat a) => a;
    public static DiscreteFloat operator -(DiscreteFloat a) => -a._value;

    public static bool operator <(DiscreteFloat a, DiscreteFloat b) => a._value < b._value;
    public static bool operator >(DiscreteFloat a, DiscreteFloat b) => a._value > b._value;
    public static bool operator <=(DiscreteFloat a, DiscreteFloat b) => a._value <= b._value;
    public static bool operator >=(DiscreteFloat a, DiscreteFloat b) => a._value >= b._value;
    public static bool operator ==(DiscreteFloat a, DiscreteFloat b) => a._value == b._value;
    public static bool operator !=(DiscreteFloat a, DiscreteFloat b) => a._value != b._value;

    public static bool IsNaN(DiscreteFloat number) => float.IsNaN(number._value);
    public static bool IsInfinity(DiscreteFloat number) => float.IsInfinity(number._value);
    public static bool IsPositiveInfinity(DiscreteFloat number) => float.IsPositiveInfinity(number._value);
    public static bool IsNegativeInfinity(DiscreteFloat number) => float.IsNegativeInfinity(number._value);
    public static bool IsReal(DiscreteFloat number) => float.IsFinite(number._value);

    public readonly bool Equals(DiscreteFloat other) => this == other;

    public override readonly bool Equals(object? obj) => obj switch
    {
        DiscreteFloat other => this == other,
        IConvertible number => AsFloat(number) == _value,
        _ => false,
    };

    public override readonly int GetHashCode() => _value.GetHashCode();

    public override readonly string ToString() => _value.ToString();

    private static DiscreteFloat Unrounded(float value)
    {
        var number = default(DiscreteFloat);
        number._value = value;
        return number;
    }

    // Whatever a number's own conversion throws, it is no value this one can equal.
    private static float? AsFloat(IConvertible number)
    {
        try
        {
            return number.ToSingle(null);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Constrains what an author may enter for a field.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public abstract class ConfigAttribute : Attribute
    {
        public virtual float Normalize(float value) => value;
    }

    public class NonNegative : ConfigAttribute
    {
        public override float Normalize(float value) => value <= 0 ? 0 : value;
    }
}
