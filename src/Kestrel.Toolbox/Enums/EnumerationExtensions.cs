namespace Kestrel.Utils;

/// <summary>Joins every member that overlaps a value, so a member that combines flags widens the result.</summary>
public static class EnumerationExtensions
{
    public static int GetValue(this Enum _enum) => JoinOverlapping<int>(_enum);

    public static byte GetByteValue(this Enum _enum) => JoinOverlapping<byte>(_enum);

    private static T JoinOverlapping<T>(object value) where T : struct, IBinaryInteger<T>
    {
        var joined = T.Zero;
        foreach (var member in Enum.GetValues(value.GetType()))
        {
            if (((T)member & (T)value) != T.Zero)
                joined |= (T)member;
        }

        return joined;
    }
}
