namespace Kestrel;

/// <summary>An exact proportion in millionths, where 1 is 100%. Beyond ±2147 it saturates.</summary>
public struct FixedPercent : IDecimalValue, IEquatable<FixedPercent>
{
    public const decimal MAX_VALUE = 2147;
    public const decimal MIN_VALUE = -2147;
    public const int PRECISION = 1_000_000;
    private const decimal MAX_VALUE_R = 2147.483647m;
    private const decimal MIN_VALUE_R = -2147.483648m;
    private const decimal PRECISION_M = 1_000_000m;

    [Stored] private int _value;

    public FixedPercent(float value) => _value = Saturated(value, value * PRECISION);

    public FixedPercent(double value) => _value = Saturated(value, value * PRECISION);

    public FixedPercent(decimal value) => Value = value;

    public FixedPercent(int value) => Value = value;

    public int RawValue
    {
        readonly get => _value;
        set => _value = value;
    }

    public decimal Value
    {
        readonly get => _value / PRECISION_M;
        set => _value = value < MIN_VALUE ? int.MinValue : value > MAX_VALUE ? int.MaxValue : (int)(value * PRECISION_M);
    }

    public static implicit operator FixedPercent(float value) => new(value);
    public static implicit operator FixedPercent(double value) => new(value);
    public static implicit operator FixedPercent(decimal value) => new(value);
    public static implicit operator FixedPercent(int value) => new(value);

    public static explicit operator float(FixedPercent percent) => (float)percent.Value;
    public static explicit operator double(FixedPercent percent) => (double)percent.Value;
    public static explicit operator int(FixedPercent percent) => (int)percent.Value;
    public static explicit operator decimal(FixedPercent percent) => percent.Value;

    public static FixedPercent operator +(FixedPercent a, FixedPercent b) => a.Value + b.Value;
    public static FixedPercent operator -(FixedPercent a, FixedPercent b) => a.Value - b.Value;
    public static FixedPercent operator *(FixedPercent a, FixedPercent b) => a.Value * b.Value;
    public static FixedPercent operator /(FixedPercent a, FixedPercent b) => a.Value / b.Value;
    public static FixedPercent operator ++(FixedPercent a) => a.Value + 1;
    public static FixedPercent operator --(FixedPercent a) => a.Value - 1;
    public static FixedPercent operator +(FixedPercent a) => a;
    public static FixedPercent operator -(FixedPercent a) => new() { RawValue = int.CreateSaturating(-(long)a._value) };

    public static bool operator <(FixedPercent a, FixedPercent b) => a._value < b._value;
    public static bool operator >(FixedPercent a, FixedPercent b) => a._value > b._value;
    public static bool operator <=(FixedPercent a, FixedPercent b) => a._value <= b._value;
    public static bool operator >=(FixedPercent a, FixedPercent b) => a._value >= b._value;
    public static bool operator ==(FixedPercent a, FixedPercent b) => a._value == b._value;
    public static bool operator !=(FixedPercent a, FixedPercent b) => a._value != b._value;

    public readonly bool Equals(FixedPercent other) => this == other;

    public override readonly bool Equals(object? obj) => IDecimalValue.NumberIn(obj) == Value;

    public override readonly int GetHashCode() => _value.GetHashCode();

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(string? format, IFormatProvider? formatProvider = null) => Value.ToString(format, formatProvider);

    /// <summary>Always in the current culture: unlike the other percentages, this one does not heed the provider.</summary>
    readonly string IConvertible.ToString(IFormatProvider? provider) => ToString();

    public static FixedPercent Clamp01(FixedPercent percent) => new() { RawValue = Math.Clamp(percent._value, 0, PRECISION) };

    private static int Saturated(double value, double millionths) =>
        value < (double)MIN_VALUE ? int.MinValue : value > (double)MAX_VALUE ? int.MaxValue : (int)millionths;

    /// <summary>Says how a field is shown to an author.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class ConfigAttribute(bool displayAsPercent) : Attribute
    {
        public bool displayAsPercent = displayAsPercent;
        public bool displayAsRange;
        public float min = (float)MIN_VALUE;
        public float max = (float)MAX_VALUE;

        public ConfigAttribute(float min, float max, bool displayAsPercent = false) : this(displayAsPercent) =>
            (this.min, this.max, displayAsRange) = (min, max, true);
    }
}
