using System.Globalization;

namespace Kestrel;

/// <summary>A number that converts to every other kind as its exact decimal value does.</summary>
public interface IDecimalValue : IConvertible, IFormattable
{
    decimal Value { get; }

    TypeCode IConvertible.GetTypeCode() => TypeCode.Decimal;

    bool IConvertible.ToBoolean(IFormatProvider? provider) => Value != 0;

    byte IConvertible.ToByte(IFormatProvider? provider) => Convert.ToByte(Value);

    sbyte IConvertible.ToSByte(IFormatProvider? provider) => Convert.ToSByte(Value);

    short IConvertible.ToInt16(IFormatProvider? provider) => Convert.ToInt16(Value);

    ushort IConvertible.ToUInt16(IFormatProvider? provider) => Convert.ToUInt16(Value);

    int IConvertible.ToInt32(IFormatProvider? provider) => Convert.ToInt32(Value);

    uint IConvertible.ToUInt32(IFormatProvider? provider) => Convert.ToUInt32(Value);

    long IConvertible.ToInt64(IFormatProvider? provider) => Convert.ToInt64(Value);

    ulong IConvertible.ToUInt64(IFormatProvider? provider) => Convert.ToUInt64(Value);

    float IConvertible.ToSingle(IFormatProvider? provider) => (float)Value;

    double IConvertible.ToDouble(IFormatProvider? provider) => (double)Value;

    decimal IConvertible.ToDecimal(IFormatProvider? provider) => Value;

    char IConvertible.ToChar(IFormatProvider? provider) => Convert.ToChar(Value);

    DateTime IConvertible.ToDateTime(IFormatProvider? provider) => Convert.ToDateTime(Value);

    string IConvertible.ToString(IFormatProvider? provider) => Value.ToString(provider);

    object IConvertible.ToType(Type conversionType, IFormatProvider? provider) => Convert.ChangeType(Value, conversionType, provider);

    /// <summary>The number that an object stands for; null for what is not a number, so that zero does not equal everything.</summary>
    internal static decimal? NumberIn(object? other)
    {
        try
        {
            return other switch
            {
                IConvertible number => number.ToDecimal(CultureInfo.InvariantCulture),
                Vector2 vector => (decimal)vector.X,
                Vector3 vector => (decimal)vector.X,
                Vector4 vector => (decimal)vector.X,
                _ => null,
            };
        }
        catch (Exception)
        {
            // Whatever a conversion throws, the object is no number to compare with.
            return null;
        }
    }
}
