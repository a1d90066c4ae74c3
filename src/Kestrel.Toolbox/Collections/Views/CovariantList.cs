using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>The indexed form of <see cref="CovariantCollection{TInner, TOuter}"/>.</summary>
public class CovariantList<TInner, TOuter>(IList<TInner> coll) : CovariantCollection<TInner, TOuter>(coll), IList<TOuter>
    where TInner : class, TOuter
{
    public new IList<TInner> InnerCollection => (IList<TInner>)base.InnerCollection;

    public TOuter this[int index]
    {
        get => InnerCollection[index];
        set => InnerCollection[index] = Narrow(value, nameof(value));
    }

    /// <inheritdoc cref="CovariantCollection{TInner, TOuter}.Sync"/>
    public static CovariantList<TInner, TOuter> Sync([NotNull] ref CovariantList<TInner, TOuter>? covariantColl, IList<TInner> innerColl) =>
        covariantColl = covariantColl is not null && covariantColl.InnerCollection == innerColl ? covariantColl : new(innerColl);

    public int IndexOf(TOuter item) => Fits(item) ? InnerCollection.IndexOf((item as TInner)!) : -1;

    public void Insert(int index, TOuter item) => InnerCollection.Insert(index, Narrow(item, nameof(item)));

    public void RemoveAt(int index) => InnerCollection.RemoveAt(index);

    public override bool Remove(TOuter item) => item is not null && base.Remove(item);
}
