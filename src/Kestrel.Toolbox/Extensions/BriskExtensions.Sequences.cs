namespace Kestrel;

public static partial class BriskExtensions
{
    public static T RandomOne<T>(this IEnumerable<T> items)
    {
        if (items is null)
            throw new ArgumentException("Cannot randomly pick an item from the list, the list is null!");

        var count = items.Count();
        return count > 0
            ? items.ElementAt(Rng.Range(0, count))
            : throw new ArgumentException("Cannot randomly pick an item from the list, there are no items in the list!");
    }

    /// <summary>Weights that are all zero give the first item, and no items give the default.</summary>
    public static T? WeightedRandomOne<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector)
    {
        var total = 0f;
        foreach (var item in sequence)
            total += weightSelector(item);

        var threshold = total * Rng.Value;
        var sum = 0f;
        foreach (var item in sequence)
        {
            sum += weightSelector(item);
            if (sum >= threshold)
                return item;
        }

        return default;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> Randomise<T>(this List<T> inList)
    {
        var copy = new List<T>(inList.Count);
        copy.AddRange(inList);
        Shuffle(copy);
        return copy;
    }

    public static IEnumerable<T> DebugLog<T>(this IEnumerable<T> items, Func<T, object?> objectToLog)
    {
        var index = 0;
        foreach (var item in items)
            Log.Info($"Item[{index++}]: {objectToLog(item)}");

        return items;
    }

    /// <summary>Listens to the next firing only.</summary>
    public static EventList AddOnce(this EventList evnt, Action callback)
    {
        evnt.AddListener(Listener);
        return evnt;

        void Listener()
        {
            evnt.RemoveListener(Listener);
            callback();
        }
    }

    public static EventList<T> AddOnce<T>(this EventList<T> evnt, Action<T> callback)
    {
        evnt.AddListener(Listener);
        return evnt;

        void Listener(T value)
        {
            evnt.RemoveListener(Listener);
            callback(value);
        }
    }
}
