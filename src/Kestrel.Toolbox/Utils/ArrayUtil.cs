namespace Kestrel.Utils;

/// <summary>Helpers for arrays, lists and sequences.</summary>
public static partial class ArrayUtil
{
    public static void AddRange<T>(this ICollection<T> lst, IEnumerable<T> elements)
    {
        if (elements is IList<T> list)
        {
            // By index and to a fixed count, so that a list can be added to itself.
            for (int i = 0, count = list.Count; i < count; i++)
                lst.Add(list[i]);

            return;
        }

        foreach (var element in elements)
            lst.Add(element);
    }
}
