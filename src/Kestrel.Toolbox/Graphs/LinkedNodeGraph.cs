/*
 * Keeps a directed graph as a dictionary from each member to the head of a singly linked list of
 * its neighbours. Link changes start with Find, which walks a node's list and also hands back the
 * link before the match. SetLinkAfter then splices at that place, writing the dictionary entry
 * when there is no earlier link. A two-way link is two one-way links, one in each node's list.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Kestrel.Graphs;

/// <summary>Directed links between any values. A node's neighbours keep the order in which they were linked.</summary>
public class LinkedNodeGraph<T>(IEqualityComparer<T>? comparer = null) : IGraph<T>, ICollection<T> where T : notnull
{
    /// <summary>
    /// A null value marks a member without neighbours, not an absent node. A list can name a node
    /// that is no longer a key, because Remove leaves other nodes' one-way links alone.
    /// </summary>
    private readonly Dictionary<T, NeighbourInfo?> _entries = new(comparer);

    public IEqualityComparer<T> Comparer => _entries.Comparer;

    public int Count => _entries.Count;

    public bool IsReadOnly => false;

    public void Add(T node) => _entries.TryAdd(Required(node), null);

    /// <summary>Links two nodes, which become members if they are not.</summary>
    public void Add(T node, T neighbour, bool oneway)
    {
        Required(node);
        Required(neighbour);
        // When the link is missing, last is the tail, so the new one is appended; for a new node
        // it is null, and storing the head makes that node a member.
        if (Find(node, neighbour, out var last) is null)
            SetLinkAfter(node, last, new NeighbourInfo(neighbour));

        if (oneway)
            Add(neighbour);
        else
            Add(neighbour, node, oneway: true);
    }

    /// <summary>Its neighbours lose their links to it. Other nodes' one-way links to it stay.</summary>
    public bool Remove(T node)
    {
        // The entry goes first, so a node linked to itself has no list left to edit while the loop
        // walks the removed one.
        if (!_entries.Remove(Required(node), out var link))
            return false;

        for (; link is not null; link = link.Next)
            Disconnect(link.Value, node, oneway: true);
        return true;
    }

    /// <summary>The result speaks only of the link from the first node to the second.</summary>
    public bool Disconnect(T from, T to, bool oneway)
    {
        Required(from);
        Required(to);
        if (!oneway)
            Disconnect(to, from, oneway: true);

        if (Find(from, to, out var previous) is not { } link)
            return false;

        SetLinkAfter(from, previous, link.Next);
        return true;
    }

    public bool HasNeighbour(T from, T to) => Find(Required(from), Required(to), out _) is not null;

    public int CountNeighbours(T node) => GetNeighbours(node).Count();

    public IEnumerable<T> GetNeighbours(T node)
    {
        for (var link = _entries.GetValueOrDefault(Required(node)); link is not null; link = link.Next)
            yield return link.Value;
    }

    /// <summary>
    /// Returns how much the buffer grew, so a set that already holds one of two neighbours yields
    /// 1, not 2.
    /// </summary>
    public int GetNeighbours(T node, ICollection<T> buffer)
    {
        Required(node);
        var before = Required(buffer).Count;
        for (var link = _entries.GetValueOrDefault(node); link is not null; link = link.Next)
            buffer.Add(link.Value);
        return buffer.Count - before;
    }

    public void Clear() => _entries.Clear();

    public bool Contains(T node) => _entries.ContainsKey(node);

    public void CopyTo(T[] array, int index) => _entries.Keys.CopyTo(array, index);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static TValue Required<TValue>(TValue value, [CallerArgumentExpression(nameof(value))] string? name = null) =>
        value ?? throw new ArgumentNullException(name);

    /// <summary>
    /// In a list 1, 2, finding 2 gives 1 as previous, and finding 1 gives null. Looking for 3
    /// returns null with 2, the tail, as previous.
    /// </summary>
    private NeighbourInfo? Find(T from, T to, out NeighbourInfo? previous)
    {
        previous = null;
        var link = _entries.GetValueOrDefault(from);
        while (link is not null && !Comparer.Equals(link.Value, to))
            (previous, link) = (link, link.Next);
        return link;
    }

    private void SetLinkAfter(T node, NeighbourInfo? previous, NeighbourInfo? link)
    {
        if (previous is null)
            _entries[node] = link;
        else
            previous.Next = link;
    }

    /// <summary>Walks the members without allocating.</summary>
    public struct Enumerator(LinkedNodeGraph<T> graph) : IEnumerator<T>
    {
        /// <summary>
        /// Must not be readonly, or MoveNext would advance a copy and the walk would stay at its
        /// start.
        /// </summary>
        private Dictionary<T, NeighbourInfo?>.KeyCollection.Enumerator _keys = Required(graph)._entries.Keys.GetEnumerator();

        public T Current => _keys.Current;

        object IEnumerator.Current => Current;

        public bool MoveNext() => _keys.MoveNext();

        public void Dispose() => _keys.Dispose();

        readonly void IEnumerator.Reset()
        {
        }
    }

    private sealed class NeighbourInfo(T value)
    {
        public T Value => value;

        public NeighbourInfo? Next { get; set; }
    }
}
