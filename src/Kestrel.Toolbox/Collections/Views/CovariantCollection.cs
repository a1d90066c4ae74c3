using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>Shows a collection as one of a more general element type, without copying. It takes only what the inner one can hold.</summary>
public class CovariantCollection<TInner, TOuter>(ICollection<TInner> coll) : ICollection<TOuter> where TInner : class, TOuter
{
    private readonly ICollection<TInner> _coll = coll ?? throw new ArgumentNullException(nameof(coll));

    public ICollection<TInner> InnerCollection => _coll;

    public int Count => InnerCollection.Count;

    public bool IsReadOnly => InnerCollection.IsReadOnly;

    /// <summary>Keeps the view in a variable pointing at the given collection, making a new one only when needed.</summary>
    public static CovariantCollection<TInner, TOuter> Sync(
        [NotNull] ref CovariantCollection<TInner, TOuter>? covariantColl, ICollection<TInner> innerColl) =>
        covariantColl = covariantColl is not null && covariantColl.InnerCollection == innerColl ? covariantColl : new(innerColl);

    public void Add(TOuter item) => InnerCollection.Add(Narrow(item, nameof(item)));

    public void Clear() => InnerCollection.Clear();

    public bool Contains(TOuter item) => Fits(item) && InnerCollection.Contains((item as TInner)!);

    public bool Remove(TOuter item) => Fits(item) && InnerCollection.Remove((item as TInner)!);

    /// <summary>Copies as much as there is room for.</summary>
    public void CopyTo(TOuter[] array, int arrayIndex)
    {
        foreach (var item in InnerCollection.Take(array.Length - arrayIndex))
            array[arrayIndex++] = item;
    }

    public IEnumerator<TOuter> GetEnumerator() => InnerCollection.Select(TOuter (item) => item).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => InnerCollection.GetEnumerator();

    internal static bool Fits(TOuter item) => item is null or TInner;

    internal static TInner Narrow(TOuter item, string parameter) => Fits(item)
        ? (item as TInner)!
        : throw new ArgumentException($"item must be of type {typeof(TInner).Name} to be added to this collection.", parameter);
}
