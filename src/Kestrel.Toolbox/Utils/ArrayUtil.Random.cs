using System.Collections;
using System.Runtime.CompilerServices;
using Kestrel.Collections;

namespace Kestrel.Utils;

// Shuffles and picks. Without a source of their own they use RandomUtil.Standard.
public static partial class ArrayUtil
{
    public static void Shuffle<T>(T[] arr, IRandom? rng = null)
    {
        ArgumentNullException.ThrowIfNull(arr);
        Shuffle((IList<T>)arr, rng);
    }

    public static void Shuffle<T>(T[,] arr, IRandom? rng = null)
    {
        ArgumentNullException.ThrowIfNull(arr);
        var width = arr.GetLength(0);
        for (var i = 0; i < arr.Length; i++)
        {
            var j = (rng ?? RandomUtil.Standard).Next(arr.Length);
            (arr[i % width, i / width], arr[j % width, j / width]) = (arr[j % width, j / width], arr[i % width, i / width]);
        }
    }

    // Most lists are typed and untyped at once, which would make the call ambiguous.
    [OverloadResolutionPriority(-1)]
    public static void Shuffle(IList lst, IRandom? rng = null)
    {
        ArgumentNullException.ThrowIfNull(lst);
        for (var i = 0; i < lst.Count; i++)
        {
            var j = (rng ?? RandomUtil.Standard).Next(lst.Count);
            (lst[i], lst[j]) = (lst[j], lst[i]);
        }
    }

    /// <summary>Swaps each element with any other, which favours some orders a little. <see cref="Shuffled"/> is fair.</summary>
    public static void Shuffle<T>(IList<T> lst, IRandom? rng = null)
    {
        ArgumentNullException.ThrowIfNull(lst);
        for (var i = 0; i < lst.Count; i++)
        {
            var j = (rng ?? RandomUtil.Standard).Next(lst.Count);
            (lst[i], lst[j]) = (lst[j], lst[i]);
        }
    }

    /// <summary>The elements in a new random order on every walk.</summary>
    public static IEnumerable<T> Shuffled<T>(this IEnumerable<T> coll, IRandom? rng = null)
    {
        ArgumentNullException.ThrowIfNull(coll);
        using var waiting = TempCollection.GetList(coll);
        for (var i = 0; i < waiting.Count; i++)
        {
            var j = (rng ?? RandomUtil.Standard).Next(i, waiting.Count);
            yield return waiting[j];
            waiting[j] = waiting[i];
        }
    }

    public static T? PickRandom<T>(this IEnumerable<T> lst, IRandom? rng = null) => lst switch
    {
        IList<T> { Count: 0 } => default,
        IList<T> list => list[(rng ?? RandomUtil.Standard).Range(list.Count)],
        _ => lst.Shuffled(rng).FirstOrDefault(),
    };

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> lst, int count, IRandom? rng = null) =>
        lst.Shuffled(rng).Take(count);

    /// <summary>
    /// The first infinite weight wins outright. Negative and NaN weights add nothing to the draw; when the draw finds nothing, the
    /// last element whose weight is not 0 or less is taken, and failing that the first.
    /// </summary>
    public static T? PickRandom<T>(this IEnumerable<T> lst, Func<T, float> weightPredicate, IRandom? rng = null)
    {
        var list = lst as IList<T> ?? lst.ToList();
        if (list.Count == 0)
            return default;

        var weights = new float[list.Count];
        var total = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            weights[i] = weightPredicate(list[i]);
            if (float.IsPositiveInfinity(weights[i]))
                return list[i];
            if (weights[i] >= 0)
                total += weights[i];
        }

        var draw = (rng ?? RandomUtil.Standard).Next();
        var share = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] > 0 && (share += weights[i] / total) > draw)
                return list[i];
        }

        for (var i = weights.Length - 1; i > 0; i--)
        {
            if (!(weights[i] <= 0))
                return list[i];
        }

        return list[0];
    }
}
