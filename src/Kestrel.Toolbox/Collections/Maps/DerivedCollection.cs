/*
 * Gives a read-only view of a dictionary's keys or values all of ICollection except counting,
 * searching, copying and enumerating, which a subclass supplies. The mutators are explicit, so
 * they are reached only through the interface, and they throw with the message that the subclass
 * passed to the constructor.
 */
using System.Collections;

namespace Kestrel.Collections;

/// <summary>The keys or the values of a dictionary, which can only be changed through that dictionary.</summary>
public abstract class DerivedCollection<T> : ICollection<T>
{
    private protected const string KeysRefusal = "Mutating a key collection derived from a dictionary is not allowed.";
    private protected const string ValuesRefusal = "Mutating a value collection derived from a dictionary is not allowed.";

    private readonly string _refusal;

    /// <summary>
    /// Private protected, so only a class in this assembly can derive from this one directly.
    /// </summary>
    private protected DerivedCollection(string refusal) => _refusal = refusal;

    public abstract int Count { get; }

    public bool IsReadOnly => true;

    public abstract bool Contains(T item);

    public abstract void CopyTo(T[] array, int arrayIndex);

    public abstract IEnumerator<T> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => throw new NotImplementedException(_refusal);

    void ICollection<T>.Clear() => throw new NotImplementedException(_refusal);

    bool ICollection<T>.Remove(T item) => throw new NotImplementedException(_refusal);
}
