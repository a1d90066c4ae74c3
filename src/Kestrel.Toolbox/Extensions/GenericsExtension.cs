using System.Collections;

namespace Kestrel.Utils;

/// <summary>Typed arrays from untyped collections. An element of another type becomes null.</summary>
public static class GenericsExtension
{
    public static T?[]? ToArray<T>(ICollection? collection) where T : class
    {
        if (collection is null)
            return null;

        var items = new T?[collection.Count];
        var i = 0;
        foreach (var item in collection)
        {
            if (i == items.Length)
                break;

            items[i++] = item as T;
        }

        return items;
    }

    public static T?[]? ToArray<T>(IList? listObject) where T : class
    {
        if (listObject is null)
            return null;

        var items = new T?[listObject.Count];
        for (var i = 0; i < items.Length; i++)
            items[i] = listObject[i] as T;

        return items;
    }

    /// <summary>Takes the rest of a walk that is under way.</summary>
    public static T?[]? ToArray<T>(IEnumerator? enumerator) where T : class
    {
        if (enumerator is null)
            return null;

        var items = new List<T?>();
        while (enumerator.MoveNext())
            items.Add(enumerator.Current as T);

        return [.. items];
    }
}
