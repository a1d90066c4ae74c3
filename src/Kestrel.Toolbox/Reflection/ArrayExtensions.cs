namespace System.ArrayExtensions;

public static class ArrayExtensions
{
    /// <summary>Visits every index of an array of any rank, the first dimension fastest. The index array is reused.</summary>
    public static void ForEach(this Array array, Action<Array, int[]> action)
    {
        var walker = new ArrayTraverse(array);
        for (var hasElement = array.Length > 0; hasElement; hasElement = walker.Step())
            action(array, walker.Position);
    }
}

/// <summary>Counts through the indices of an array like an odometer.</summary>
public sealed class ArrayTraverse(Array array)
{
    public readonly int[] maxLengths = [.. Enumerable.Range(0, array.Rank).Select(dimension => array.GetLength(dimension) - 1)];

    public int[] Position { get; } = new int[array.Rank];

    public bool Step()
    {
        for (var dimension = 0; dimension < Position.Length; dimension++)
        {
            if (Position[dimension] >= maxLengths[dimension])
                continue;

            Position[dimension]++;
            Array.Clear(Position, 0, dimension);
            return true;
        }

        return false;
    }
}
