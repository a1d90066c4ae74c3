namespace Kestrel.Utils;

public static partial class ArrayUtil
{
    public static T[] Empty<T>() => [];

    /// <summary>Lends a short array holding the values, on any thread. Give it back with <see cref="ReleaseTemp"/>.</summary>
    public static T[] Temp<T>(T value) => TempArray<T>.Temp([value]);

    public static T[] Temp<T>(T value1, T value2) => TempArray<T>.Temp([value1, value2]);

    public static T[] Temp<T>(T value1, T value2, T value3) => TempArray<T>.Temp([value1, value2, value3]);

    public static T[] Temp<T>(T value1, T value2, T value3, T value4) => TempArray<T>.Temp([value1, value2, value3, value4]);

    public static void ReleaseTemp<T>(T[]? arr) => TempArray<T>.Release(arr);

    /// <summary>At most one idle array of each length from 1 to 4.</summary>
    private static class TempArray<T>
    {
        private static readonly T[]?[] Idle = new T[]?[4];

        public static T[] Temp(ReadOnlySpan<T> values)
        {
            var array = Interlocked.Exchange(ref Idle[values.Length - 1], null) ?? new T[values.Length];
            values.CopyTo(array);
            return array;
        }

        public static void Release(T[]? arr)
        {
            Clear(arr);
            if (arr is not null && Idle.InBounds(arr.Length - 1))
                Volatile.Write(ref Idle[arr.Length - 1], arr);
        }
    }
}
