using Kestrel.Collections;

namespace Kestrel.Graphs;

/// <summary>What both resolvers share: the two ends, which stay put while a search runs, and the reading of a found path.</summary>
public abstract class PathResolver<T> : IPathResolver<T> where T : class
{
    public T? Start
    {
        get;
        set => field = IsWorking ? throw new InvalidOperationException("Cannot update start node when calculating.") : value;
    }

    public T? Goal
    {
        get;
        set => field = IsWorking ? throw new InvalidOperationException("Cannot update goal node when calculating.") : value;
    }

    public bool IsWorking { get; private protected set; }

    public IList<T> Reduce()
    {
        var path = new List<T>();
        Reduce(path);
        return path;
    }

    public abstract int Reduce(IList<T> path);

    private protected void RefuseToBegin(IGraph<T>? graph, IHeuristic<T>? heuristic)
    {
        if (IsWorking)
            throw new InvalidOperationException("PathResolver is already running.");

        if (graph is null || heuristic is null || Start is null || Goal is null)
            throw new InvalidOperationException("PathResolver is not initialized.");
    }

    /// <summary>Where the record of the very node lies in the open set, or -1.</summary>
    private protected static int IndexInOpen<TVertex>(BinaryHeap<TVertex> open, T node, Func<TVertex, T> nodeOf)
    {
        for (var i = 0; i < open.Count; i++)
        {
            if (ReferenceEquals(nodeOf(open[i]), node))
                return i;
        }

        return -1;
    }

    /// <summary>Appends the nodes from the reached record back to the origin, and counts them.</summary>
    private protected static int WritePath<TVertex>(TVertex reached, IList<T> path, Func<TVertex, T> nodeOf, Func<TVertex, TVertex?> nextOf)
        where TVertex : class
    {
        var length = 0;
        for (TVertex? vertex = reached; vertex is not null; vertex = nextOf(vertex), length++)
            path.Add(nodeOf(vertex));

        return length;
    }
}
