namespace Kestrel;

/// <summary>An exact proportion, where 1 is 100%, with the whole range of a decimal. It is stored as that decimal's four words.</summary>
public struct FixedPercentDecimal(decimal value) : IDecimalValue, IEquatable<FixedPercentDecimal>, IStorageCallbacks
{
    public const decimal MAX_VALUE = decimal.MaxValue;
    public const decimal MIN_VALUE = decimal.MinValue;

    private decimal _value = value;
    [Stored] private int[]? _bits;

    public FixedPercentDecimal(float value) : this((decimal)value) { }

    public FixedPercentDecimal(double value) : this((decimal)value) { }

    public FixedPercentDecimal(int value) : this((decimal)value) { }

    public decimal Value
    {
        readonly get => _value;
        set => _value = value;
    }

    public static implicit operator FixedPercentDecimal(float value) => new(value);
    public static implicit operator FixedPercentDecimal(double value) => new(value);
    public static implicit operator FixedPercentDecimal(decimal value) => new(value);
    public static implicit operator FixedPercentDecimal(int value) => new(value);

    public static explicit operator float(FixedPercentDecimal percent) => (float)percent.Value;
    public static explicit operator double(FixedPercentDecimal percent) => (double)percent.Value;
    public static explicit operator int(FixedPercentDecimal percent) => (int)percent.Value;
    public static implicit operator decimal(FixedPercentDecimal percent) => percent.Value;

    public static FixedPercentDecimal operator +(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value + b.Value;
    public static FixedPercentDecimal operator -(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value - b.Value;
    public static FixedPercentDecimal operator *(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value * b.Value;
    public static FixedPercentDecimal operator /(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value / b.Value;
    public static FixedPercentDecimal operator ++(FixedPercentDecimal a) => a.Value + 1;
    public static FixedPercentDecimal operator --(FixedPercentDecimal a) => a.Value - 1;
    public static FixedPercentDecimal operator +(FixedPercentDecimal a) => a;
    public static FixedPercentDecimal operator -(FixedPercentDecimal a) => -a.Value;

    public static bool operator <(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value < b.Value;
    public static bool operator >(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value > b.Value;
    public static bool operator <=(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value <= b.Value;
    public static bool operator >=(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value >= b.Value;
    public static bool operator ==(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value == b.Value;
    public static bool operator !=(FixedPercentDecimal a, FixedPercentDecimal b) => a.Value != b.Value;

    public readonly bool Equals(FixedPercentDecimal other) => this == other;

    public override readonly bool Equals(object? obj) => IDecimalValue.NumberIn(obj) == Value;

    public override readonly int GetHashCode() => _value.GetHashCode();

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(string? format, IFormatProvider? formatProvider = null) => Value.ToString(format, formatProvider);

    public void OnBeforeWrite() => _bits = decimal.GetBits(_value);

    public void OnAfterRead()
    {
        if (_bits is [var low, var middle, var high, var flags])
            _value = new decimal(low, middle, high, isNegative: flags < 0, scale: (byte)((flags >> 16) & 0x7F));
        else if (_bits is not null)
            _value = 0;

        _bits = null;
    }
}
