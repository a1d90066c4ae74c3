using System.Collections;
using Kestrel.Collections;

namespace Kestrel.Utils;

/// <summary>
/// Helpers for arrays, lists and sequences. Those that share a name with one of the standard library's are not extension methods, so
/// that a call never means two things.
/// </summary>
public static partial class ArrayUtil
{
    public static bool IsEmpty(IEnumerable lst) => !LightEnumerator.Create(lst).MoveNext();

    /// <summary>The position of the first equal element, or -1.</summary>
    public static int Depth(IEnumerable lst, object? obj) => Depth(lst.Cast<object?>(), obj);

    /// <inheritdoc cref="Depth(IEnumerable, object)"/>
    public static int Depth<T>(this IEnumerable<T> lst, T value)
    {
        var position = 0;
        foreach (var item in LightEnumerator.Create(lst))
        {
            if (EqualityComparer<T>.Default.Equals(item, value))
                return position;

            position++;
        }

        return -1;
    }

    public static bool Compare<T>(this IEnumerable<T> first, IEnumerable<T> second) => first.SequenceEqual(second);

    /// <summary>The same values, whatever their order and however often.</summary>
    public static bool SimilarTo<T>(this IEnumerable<T> first, IEnumerable<T> second) => first.ToHashSet().SetEquals(second);

    public static bool ContainsAny<T>(IEnumerable<T> lst, params T[]? objs) => objs is not null && lst.Intersect(objs).Any();

    public static bool ContainsAny<T>(IEnumerable<T> lst, IEnumerable<T> objs) => lst.Intersect(objs).Any();

    public static bool Contains(IEnumerable lst, object? obj)
    {
        foreach (var item in LightEnumerator.Create(lst))
        {
            if (Equals(item, obj))
                return true;
        }

        return false;
    }

    public static bool Contains<T>(T[,] arr, T value) => arr.Cast<T>().Contains(value);

    public static int IndexOf(Array lst, object? obj) => Array.IndexOf(lst, obj);

    public static int IndexOf<T>(T[] lst, T obj) => Array.IndexOf(lst, obj);

    public static bool InBounds(this Array arr, int index) => index >= 0 && index < arr.Length;

    /// <summary>The element after the first occurrence of another. With <paramref name="loop"/> the first follows the last.</summary>
    public static T? GetValueAfterOrDefault<T>(this IEnumerable<T> lst, T element, bool loop = false)
    {
        if (lst is IList<T> items)
        {
            var next = items.IndexOf(element) + 1;
            return next == 0 || (next == items.Count && !loop) ? default : items[next % items.Count];
        }

        // A walk reads no further than the element after, so an endless sequence serves too.
        using var walk = lst.GetEnumerator();
        if (!walk.MoveNext())
            return default;

        var first = walk.Current;
        while (!EqualityComparer<T>.Default.Equals(walk.Current, element))
        {
            if (!walk.MoveNext())
                return default;
        }

        return walk.MoveNext() ? walk.Current : loop ? first : default;
    }

    // The lazy ones below read nothing until they are walked, and so only then find out that there is nothing to walk.
    public static IEnumerable<T> Like<T>(this IEnumerable lst)
    {
        foreach (var item in lst)
        {
            if (item is T match)
                yield return match;
        }
    }

    /// <summary>The elements that are a <paramref name="tp"/> or derive from it. A null element is none.</summary>
    public static IEnumerable Like(this IEnumerable lst, Type tp)
    {
        foreach (var item in lst)
        {
            if (tp.IsInstanceOfType(item))
                yield return item;
        }
    }

    public static IEnumerable<T> Append<T>(IEnumerable<T> lst, T obj)
    {
        foreach (var item in LightEnumerator.Create(lst))
            yield return item;

        yield return obj;
    }

    public static IEnumerable<T> Prepend<T>(IEnumerable<T> lst, T obj)
    {
        yield return obj;
        foreach (var item in LightEnumerator.Create(lst))
            yield return item;
    }

    public static IEnumerable<T> Except<T>(IEnumerable<T> lst, T element) => Except(lst, element, EqualityComparer<T>.Default);

    /// <summary>Drops every occurrence of one element and keeps the repeats of the others.</summary>
    public static IEnumerable<T> Except<T>(IEnumerable<T> lst, T element, IEqualityComparer<T> comparer)
    {
        ArgumentNullException.ThrowIfNull(lst);
        ArgumentNullException.ThrowIfNull(comparer);
        foreach (var item in lst)
        {
            if (!comparer.Equals(item, element))
                yield return item;
        }
    }

    public static void AddRange<T>(this ICollection<T> lst, IEnumerable<T> elements)
    {
        if (elements is IList<T> list)
        {
            // By index, and never past the count it started with: a list added to itself doubles once rather than growing
            // until memory runs out.
            for (int i = 0, count = list.Count; i < count && i < list.Count; i++)
                lst.Add(list[i]);

            return;
        }

        foreach (var element in elements)
            lst.Add(element);
    }

    public static void Copy<T>(IEnumerable<T> source, Array destination, int index)
    {
        if (source is ICollection bulk)
        {
            bulk.CopyTo(destination, index);
            return;
        }

        foreach (var item in source)
            destination.SetValue(item, index++);
    }

    /// <summary>Takes any one element out of a set.</summary>
    public static T Pop<T>(this HashSet<T> set)
    {
        ArgumentNullException.ThrowIfNull(set);
        foreach (var element in set)
        {
            set.Remove(element);
            return element;
        }

        throw new ArgumentException("HashSet must not be empty.");
    }

    public static T[] Add<T>(T[] arr, T val) => [.. arr, val];

    public static T[] AddRange<T>(T[] arr, T[] val) => [.. arr, .. val];

    /// <summary>A copy without the first equal element.</summary>
    public static T[] Remove<T>(T[] arr, T val) => IndexOf(arr, val) is >= 0 and var index ? RemoveAt(arr, index) : [.. arr];

    /// <summary>The distinct values that are not among the given ones.</summary>
    public static T[] Remove<T>(T[] arr, IEnumerable<T> val) => [.. arr.Except(val)];

    public static T[] RemoveAt<T>(T[] arr, int index) =>
        arr.InBounds(index) ? [.. arr.AsSpan(0, index), .. arr.AsSpan(index + 1)] : throw new IndexOutOfRangeException();

    public static void Clear(Array? arr)
    {
        if (arr is not null)
            Array.Clear(arr);
    }
}
