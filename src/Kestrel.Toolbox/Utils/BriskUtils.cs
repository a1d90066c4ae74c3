namespace Kestrel.Utils;

/// <summary>Everyday operations on objects, lists and texts.</summary>
public static partial class BriskUtils
{
    /// <summary>Shuffles the list in place.</summary>
    public static void RandomizeList<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(i, list.Count);
            if (j != i)
                (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
