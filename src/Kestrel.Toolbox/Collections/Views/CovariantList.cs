/*
 * Presents an existing list of a narrower class as a list of a wider type without copying it, so a
 * change made through either one shows in both. Reads need only the implicit upcast. Writes go
 * through Narrow before they reach the inner list, and searches ask Fits first. Both helpers
 * forward to CovariantCollection, so the two wrappers share one set of rules. Sync lets a caller
 * keep a wrapper in a field and replaces it only when the inner list is a different one.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>The indexed form of <see cref="CovariantCollection{TInner, TOuter}"/>, standing on its own.</summary>
public class CovariantList<TInner, TOuter>(IList<TInner> coll) : IList<TOuter> where TInner : class, TOuter
{
    private readonly IList<TInner> _coll = coll ?? throw new ArgumentNullException(nameof(coll));

    public IList<TInner> InnerCollection => _coll;

    public int Count => InnerCollection.Count;

    public bool IsReadOnly => InnerCollection.IsReadOnly;

    public TOuter this[int index]
    {
        get => InnerCollection[index];
        set => InnerCollection[index] = Narrow(value, nameof(value));
    }

    /// <inheritdoc cref="CovariantCollection{TInner, TOuter}.Sync"/>
    public static CovariantList<TInner, TOuter> Sync([NotNull] ref CovariantList<TInner, TOuter>? covariantColl, IList<TInner> innerColl) =>
        covariantColl = covariantColl is not null && covariantColl.InnerCollection == innerColl ? covariantColl : new(innerColl);

    /// <summary>
    /// An item that does not fit cannot be in the inner list, so the answer is -1 without a search.
    /// The "as" cast never throws, and it passes a null that Fits accepts on as null.
    /// </summary>
    public int IndexOf(TOuter item) => Fits(item) ? InnerCollection.IndexOf((item as TInner)!) : -1;

    public void Insert(int index, TOuter item) => InnerCollection.Insert(index, Narrow(item, nameof(item)));

    public void RemoveAt(int index) => InnerCollection.RemoveAt(index);

    public void Add(TOuter item) => InnerCollection.Add(Narrow(item, nameof(item)));

    public void Clear() => InnerCollection.Clear();

    public bool Contains(TOuter item) => Fits(item) && InnerCollection.Contains((item as TInner)!);

    public bool Remove(TOuter item) => item is TInner inner && InnerCollection.Remove(inner);

    /// <inheritdoc cref="CovariantCollection{TInner, TOuter}.CopyTo"/>
    public void CopyTo(TOuter[] array, int arrayIndex)
    {
        // Take stops at the room left: with five items, an array of four and arrayIndex 2, only
        // the first two are copied and nothing is thrown.
        foreach (var item in InnerCollection.Take(array.Length - arrayIndex))
            array[arrayIndex++] = item;
    }

    public IEnumerator<TOuter> GetEnumerator() => InnerCollection.Select(TOuter (item) => item).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => InnerCollection.GetEnumerator();

    private static bool Fits(TOuter item) => CovariantCollection<TInner, TOuter>.Fits(item);

    private static TInner Narrow(TOuter item, string parameter) => CovariantCollection<TInner, TOuter>.Narrow(item, parameter);
}
