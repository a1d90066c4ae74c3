/*
 * Adds to lists under a check, and copies them element by element.
 */
namespace Kestrel.Utils;

/// <summary>Guarded adds, and a copy that clones each element.</summary>
public static class ListExtensions
{
    public static void AddIfUnique<T>(this IList<T> list, T item)
    {
        // IndexOf scans the list, so each call costs a pass over it.
        if (list.IndexOf(item) < 0)
            list.Add(item);
    }

    public static void AddNullChecked<T>(this IList<T> list, T item) =>
        list.Add(item ?? throw new NullReferenceException("Item being added to a null checked list is null"));

    /// <summary>
    /// A null element throws here.
    /// </summary>
    public static List<T> Clone<T>(this IList<T> listToClone) where T : ICloneable => [.. listToClone.Select(item => (T)item.Clone())];
}
