using System.Buffers.Binary;
using System.Reflection;

namespace Kestrel;

/// <summary>A custom kind of number that can be rebuilt from bytes, a long or a double.</summary>
public interface INumeric : IConvertible
{
    byte[] ToByteArray();

    void FromByteArray(byte[] bytes);

    TypeCode GetUnderlyingTypeCode();

    void FromLong(long value);

    void FromDouble(double value);
}

/// <summary>Builds <see cref="INumeric"/> values, and turns the built-in numbers into big-endian bytes and back.</summary>
public static class Numerics
{
    public static INumeric CreateNumeric(Type tp, byte[] data) => Create(tp, number => number.FromByteArray(data));
    public static INumeric CreateNumeric(Type tp, long data) => Create(tp, number => number.FromLong(data));
    public static INumeric CreateNumeric(Type tp, double data) => Create(tp, number => number.FromDouble(data));

    public static T CreateNumeric<T>(byte[] data) where T : INumeric => Create<T>(number => number.FromByteArray(data));
    public static T CreateNumeric<T>(long data) where T : INumeric => Create<T>(number => number.FromLong(data));
    public static T CreateNumeric<T>(double data) where T : INumeric => Create<T>(number => number.FromDouble(data));

    public static byte[] GetBytes(float value) => GetBytes(BitConverter.SingleToInt32Bits(value));
    public static byte[] GetBytes(double value) => GetBytes(BitConverter.DoubleToInt64Bits(value));
    public static byte[] GetBytes(short value) => BigEndian(value);
    public static byte[] GetBytes(int value) => BigEndian(value);
    public static byte[] GetBytes(long value) => BigEndian(value);
    public static byte[] GetBytes(ushort value) => BigEndian(value);
    public static byte[] GetBytes(uint value) => BigEndian(value);
    public static byte[] GetBytes(ulong value) => BigEndian(value);

    public static float ToSingle(byte[] bytes) => BinaryPrimitives.ReadSingleBigEndian(Last(bytes, sizeof(float)));
    public static double ToDouble(byte[] bytes) => BinaryPrimitives.ReadDoubleBigEndian(Last(bytes, sizeof(double)));
    public static short ToInt16(byte[] bytes) => BinaryPrimitives.ReadInt16BigEndian(Last(bytes, sizeof(short)));
    public static int ToInt32(byte[] bytes) => BinaryPrimitives.ReadInt32BigEndian(Last(bytes, sizeof(int)));
    public static long ToInt64(byte[] bytes) => BinaryPrimitives.ReadInt64BigEndian(Last(bytes, sizeof(long)));
    public static ushort ToUInt16(byte[] bytes) => BinaryPrimitives.ReadUInt16BigEndian(Last(bytes, sizeof(ushort)));
    public static uint ToUInt32(byte[] bytes) => BinaryPrimitives.ReadUInt32BigEndian(Last(bytes, sizeof(uint)));
    public static ulong ToUInt64(byte[] bytes) => BinaryPrimitives.ReadUInt64BigEndian(Last(bytes, sizeof(ulong)));

    // The type may come from a stored name, so it is vetted before any of its code runs.
    private static INumeric Create(Type tp, Action<INumeric> fill)
    {
        ArgumentNullException.ThrowIfNull(tp);
        if (tp.IsAbstract || !tp.IsAssignableTo(typeof(INumeric)))
            throw new ArgumentException("Type must implement INumeric.");

        var number = (INumeric)Construct(tp);
        fill(number);
        return number;
    }

    private static T Create<T>(Action<INumeric> fill) where T : INumeric
    {
        // A value type is filled in its box, so that the filled value is the one handed back.
        var number = (INumeric)Construct(typeof(T));
        fill(number);
        return (T)number;
    }

    // A failing constructor reports its own error, not the runtime's wrapper around it.
    private static object Construct(Type tp) =>
        Activator.CreateInstance(tp, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions, null, null, null)!;

    private static byte[] BigEndian<T>(T value) where T : IBinaryInteger<T>
    {
        var bytes = new byte[value.GetByteCount()];
        value.WriteBigEndian(bytes);
        return bytes;
    }

    private static ReadOnlySpan<byte> Last(byte[] bytes, int count)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return bytes.Length >= count
            ? bytes.AsSpan(bytes.Length - count)
            : throw new ArgumentException("Destination array is not long enough to copy all the items in the collection. Check array index and length.");
    }
}
