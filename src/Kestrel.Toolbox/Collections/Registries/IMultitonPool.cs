namespace Kestrel.Collections;

/// <summary>The live instances of one kind, which register themselves so that nobody has to search the scenes for them.</summary>
public interface IMultitonPool<T> : IEnumerable<T> where T : class
{
    int Count { get; }

    void AddReference(T obj);

    bool RemoveReference(T obj);

    bool Contains(T obj);

    T? Find(Func<T, bool>? predicate);

    T[] FindAll(Func<T, bool>? predicate);

    int FindAll(ICollection<T> coll, Func<T, bool>? predicate);

    int FindAll<TSub>(ICollection<TSub> coll, Func<TSub, bool>? predicate) where TSub : class, T;

    IEnumerable<TSub> Enumerate<TSub>() where TSub : class, T;
}
