namespace Kestrel;

/// <summary>An exact proportion, where 1 is 100%, as a 64-bit floor and the billionths above it.</summary>
public struct FixedPercentLong : IDecimalValue, IEquatable<FixedPercentLong>
{
    public const decimal MAX_VALUE = 9223372036854775807.999999999m;
    public const decimal MIN_VALUE = long.MinValue;
    public const decimal MINUS_ONE = -1;
    public const decimal ONE = 1;
    public const decimal RNG_FRACT = 1_000_000_000;

    [Stored] private long _value;
    [Stored] private int _fract;

    public FixedPercentLong(float value) => Value = checked((long)MathF.Floor(value)) + (decimal)(value - MathF.Floor(value));

    public FixedPercentLong(double value) => Value = checked((long)Math.Floor(value)) + (decimal)(value - Math.Floor(value));

    public FixedPercentLong(decimal value) => Value = value;

    public FixedPercentLong(int value) => _value = value;

    public decimal Value
    {
        readonly get => _value + _fract / RNG_FRACT;
        set => (_value, _fract) = ((long)decimal.Floor(value), (int)((value - decimal.Floor(value)) * RNG_FRACT));
    }

    public static implicit operator FixedPercentLong(float value) => new(value);
    public static implicit operator FixedPercentLong(double value) => new(value);
    public static implicit operator FixedPercentLong(decimal value) => new(value);
    public static implicit operator FixedPercentLong(int value) => new(value);

    public static explicit operator float(FixedPercentLong percent) => (float)percent.Value;
    public static explicit operator double(FixedPercentLong percent) => (double)percent.Value;
    public static explicit operator int(FixedPercentLong percent) => (int)percent.Value;
    public static implicit operator decimal(FixedPercentLong percent) => percent.Value;

    public static FixedPercentLong operator +(FixedPercentLong a, FixedPercentLong b) => a.Value + b.Value;
    public static FixedPercentLong operator -(FixedPercentLong a, FixedPercentLong b) => a.Value - b.Value;
    public static FixedPercentLong operator *(FixedPercentLong a, FixedPercentLong b) => a.Value * b.Value;
    public static FixedPercentLong operator /(FixedPercentLong a, FixedPercentLong b) => a.Value / b.Value;
    public static FixedPercentLong operator %(FixedPercentLong a, FixedPercentLong b) => a.Value % b.Value;
    public static FixedPercentLong operator ++(FixedPercentLong a) => a.Value + 1;
    public static FixedPercentLong operator --(FixedPercentLong a) => a.Value - 1;
    public static FixedPercentLong operator +(FixedPercentLong a) => a;
    public static FixedPercentLong operator -(FixedPercentLong a) => -a.Value;

    public static bool operator <(FixedPercentLong a, FixedPercentLong b) => a.Value < b.Value;
    public static bool operator >(FixedPercentLong a, FixedPercentLong b) => a.Value > b.Value;
    public static bool operator <=(FixedPercentLong a, FixedPercentLong b) => a.Value <= b.Value;
    public static bool operator >=(FixedPercentLong a, FixedPercentLong b) => a.Value >= b.Value;
    public static bool operator ==(FixedPercentLong a, FixedPercentLong b) => a.Value == b.Value;
    public static bool operator !=(FixedPercentLong a, FixedPercentLong b) => a.Value != b.Value;

    public readonly bool Equals(FixedPercentLong other) => this == other;

    public override readonly bool Equals(object? obj) => IDecimalValue.NumberIn(obj) == Value;

    public override readonly int GetHashCode() => _value.GetHashCode();

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(string? format, IFormatProvider? formatProvider = null) => Value.ToString(format, formatProvider);
}
