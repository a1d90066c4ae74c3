/*
 * Holds only the membership of nodes and leaves their links to the nodes themselves, so both
 * neighbour queries pass through Member and then ask the node.
 */
using System.Collections;

namespace Kestrel.Graphs;

/// <summary>A set of nodes that keep their own links. Their neighbours need not be members.</summary>
public class NodeGraph<T> : IGraph<T> where T : class, INode<T>
{
    private readonly HashSet<T> _graph = [];

    public int Count => _graph.Count;

    public void Add(T node) => _graph.Add(node ?? throw new ArgumentNullException(nameof(node)));

    public bool Remove(T node) => _graph.Remove(node ?? throw new ArgumentNullException(nameof(node)));

    public bool Contains(T node) => _graph.Contains(node);

    public IEnumerable<T> GetNeighbours(T node) => Member(node).GetNeighbours();

    public int GetNeighbours(T node, ICollection<T> buffer) => Member(node).GetNeighbours(buffer);

    public IEnumerator<T> GetEnumerator() => _graph.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Throws for a node outside the set, even if that node has links; the neighbours that come
    /// back are not checked this way.
    /// </summary>
    private T Member(T node) => Contains(node) ? node : throw new ArgumentException("Graph does not contain node.");
}
