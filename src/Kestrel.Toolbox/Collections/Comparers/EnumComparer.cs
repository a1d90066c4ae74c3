namespace Kestrel.Collections;

/// <summary>Compares and hashes enumeration values as their underlying integers, without boxing.</summary>
public sealed class EnumComparer<TEnum> : IEqualityComparer<TEnum> where TEnum : struct, IComparable, IConvertible, IFormattable
{
    private static readonly Func<TEnum, int> _getHashCode = HashOfUnderlyingValue();
    private static readonly Func<TEnum, TEnum, bool> _equals = EqualityComparer<TEnum>.Default.Equals;

    public static readonly EnumComparer<TEnum> Instance = new();

    private EnumComparer()
    {
        if (Type.GetTypeCode(typeof(TEnum)) is < TypeCode.SByte or > TypeCode.UInt64)
        {
            throw new NotSupportedException(
                $"The underlying type of the type parameter {typeof(TEnum).Name} is {Enum.GetUnderlyingType(typeof(TEnum)).Name}. "
                + "EnumComparer only supports Enums with underlying type of byte, sbyte, short, ushort, int, uint, long, or ulong.");
        }
    }

    public bool Equals(TEnum x, TEnum y) => _equals(x, y);

    public int GetHashCode(TEnum obj) => _getHashCode(obj);

    // An enumeration hashes as its underlying integer does; a type that is no enumeration has none and is refused here.
    private static Func<TEnum, int> HashOfUnderlyingValue()
    {
        Enum.GetUnderlyingType(typeof(TEnum));
        return EqualityComparer<TEnum>.Default.GetHashCode;
    }
}
