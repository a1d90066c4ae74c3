/*
 * Finds a value's position in Enum.GetValues, moves it by one and reads the value there; without
 * wrapping, a step past either end throws.
 */
namespace Quillmoor;

/// <summary>Steps through the values of an enumeration, in the order of their numbers.</summary>
public static class EnumExtensions
{
    extension<T>(T src) where T : struct, Enum
    {
        public T Next(bool wrap = true) => wrap ? src.WrapNext() : At<T>(PositionOf(src) + 1);

        public T Previous(bool wrap = true) => wrap ? src.WrapPrevious() : At<T>(PositionOf(src) - 1);

        // Of three values, the last is at 2 and (2 + 1) % 3 gives 0, the first.
        public T WrapNext() => At<T>((PositionOf(src) + 1) % Enum.GetValues<T>().Length);

        // Position 0 goes to the last value, and so does -1, the position of an undefined value.
        public T WrapPrevious() => PositionOf(src) is > 0 and var position ? At<T>(position - 1) : Enum.GetValues<T>()[^1];
    }

    private static int PositionOf<T>(T value) where T : struct, Enum => Array.IndexOf(Enum.GetValues<T>(), value);

    private static T At<T>(int position) where T : struct, Enum =>
        Enum.GetValues<T>() is var values && position >= 0 && position < values.Length
            ? values[position]
            : throw new IndexOutOfRangeException("Next enum value is out of range.");
}
