namespace Kestrel.Utils;

public static partial class ArrayUtil
{
    public static T[] Empty<T>() => TempArray<T>.Empty();

    /// <summary>Lends a short array holding the values, on any thread. Give it back with <see cref="ReleaseTemp"/>.</summary>
    public static T[] Temp<T>(T value) => TempArray<T>.Temp([value]);

    public static T[] Temp<T>(T value1, T value2) => TempArray<T>.Temp([value1, value2]);

    public static T[] Temp<T>(T value1, T value2, T value3) => TempArray<T>.Temp([value1, value2, value3]);

    public static T[] Temp<T>(T value1, T value2, T value3, T value4) => TempArray<T>.Temp([value1, value2, value3, value4]);

    public static void ReleaseTemp<T>(T[]? arr) => TempArray<T>.Release(arr);

    /// <summary>At most one idle array of each length from 1 to 4.</summary>
    private static class TempArray<T>
    {
        private static readonly Lock _lock = new();
        private static T[]? _empty;
        private static T[]? _oneArray;
        private static T[]? _twoArray;
        private static T[]? _threeArray;
        private static T[]? _fourArray;

        public static T[] Empty() => _empty ??= [];

        public static T[] Temp(ReadOnlySpan<T> values)
        {
            T[]? array;
            lock (_lock)
            {
                ref var idle = ref Idle(values.Length);
                (array, idle) = (idle, null);
            }

            array ??= new T[values.Length];
            values.CopyTo(array);
            return array;
        }

        public static void Release(T[]? arr)
        {
            if (arr is null)
                return;

            Array.Clear(arr);
            lock (_lock)
            {
                if (arr.Length is >= 1 and <= 4)
                    Idle(arr.Length) = arr;
            }
        }

        private static ref T[]? Idle(int length)
        {
            switch (length)
            {
                case 1: return ref _oneArray;
                case 2: return ref _twoArray;
                case 3: return ref _threeArray;
                default: return ref _fourArray;
            }
        }
    }
}
