namespace Kestrel.Graphs;

/// <summary>Nodes that have neighbours: all that a path resolver needs to know of a map.</summary>
public interface IGraph<T> : IEnumerable<T>
{
    int Count { get; }

    IEnumerable<T> GetNeighbours(T node);

    /// <summary>Adds to the buffer without allocating, and returns how many it added.</summary>
    int GetNeighbours(T node, ICollection<T> buffer);
}

/// <summary>A node that knows its own neighbours.</summary>
public interface INode<T> where T : INode<T>
{
    IEnumerable<T> GetNeighbours();

    int GetNeighbours(ICollection<T> buffer);
}

/// <summary>A node was offered to a graph that does not hold it.</summary>
public class NonMemberNodeException(string message = "Node must be a member of the graph.") : ArgumentException(message);
