using Kestrel.Collections;

namespace Kestrel.Graphs;

/// <summary>
/// The best-first search that both resolvers run. It spreads from the goal, so that the trail it leaves reads from the start;
/// one-way links therefore count in reverse.
/// </summary>
public abstract class PathResolver<T>(IGraph<T> graph, IHeuristic<T> heuristic) : IPathResolver<T> where T : class
{
    private static readonly ObjectCachePool<VertexInfo> Pool =
        new(-1, () => new VertexInfo(), vertex => (vertex.Node, vertex.Next, vertex.IsClosed) = (null!, null, false));

    // The heap keeps its greatest on top, so the cheaper vertex ranks higher.
    private static readonly Comparer<VertexInfo> VertexComparer = Comparer<VertexInfo>.Create((x, y) =>
        y.Total.CompareTo(x.Total));

    private readonly BinaryHeap<VertexInfo> _open = new(graph.Count, VertexComparer);
    // A node is the object itself here, whatever its own equality says.
    private readonly Dictionary<T, VertexInfo> _tracked = new(System.Collections.Generic.ReferenceEqualityComparer.Instance);
    private readonly HashSet<T> _closed = [];
    private readonly List<T> _neighbours = [];
    private VertexInfo? _reachedStart;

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

    public bool IsWorking { get; private set; }

    private protected IGraph<T> Graph => graph;

    private protected IHeuristic<T> Heuristic => heuristic;

    private protected bool HasPath => _reachedStart is not null;

    public IList<T> Reduce()
    {
        var path = new List<T>();
        Reduce(path);
        return path;
    }

    public int Reduce(IList<T> path)
    {
        MarkWorking();
        try
        {
            OpenGoal();
            while (!HasPath && _open.Count > 0)
                ExpandCheapest();
            return WritePath(path);
        }
        finally
        {
            EndSearch();
        }
    }

    /// <summary>A guess at the cost from a node to the start.</summary>
    private protected abstract float Estimate(T node);

    private protected virtual bool CanEnter(T node) => true;

    /// <summary>Whether a node counts as expanded once an equal one was, rather than only once it was itself.</summary>
    private protected virtual bool ClosesByEquality => true;

    private protected void MarkWorking()
    {
        if (IsWorking)
            throw new InvalidOperationException("PathResolver is already running.");

        if (heuristic is null || Start is null || Goal is null)
            throw new InvalidOperationException("PathResolver is not initialized.");

        IsWorking = true;
    }

    /// <summary>What standing on the goal costs before the first step.</summary>
    private protected virtual float OriginCost => 0;

    private protected virtual void OpenGoal() => Reach(Goal!, null, OriginCost);

    /// <summary>Whether a vertex that nothing has reached at a finite cost ends the search without a path.</summary>
    private protected virtual bool EndsAtInfiniteCost => false;

    /// <summary>Puts a node in the open set as it stands, reached from nowhere.</summary>
    private protected void Open(T node, float cost)
    {
        var vertex = _tracked[node] = Pool.GetInstance();
        (vertex.Node, vertex.Next, vertex.Cost, vertex.Remaining) = (node, null, cost, Estimate(node));
        _open.Add(vertex);
    }

    private protected void ExpandCheapest()
    {
        if (HasPath || _open.Count == 0)
            return;

        var vertex = _open.Pop();
        if (EndsAtInfiniteCost && float.IsPositiveInfinity(vertex.Cost))
        {
            _open.Clear();
            return;
        }

        if (ReferenceEquals(vertex.Node, Start))
        {
            _reachedStart = vertex;
            return;
        }

        vertex.IsClosed = true;
        _closed.Add(vertex.Node);
        _neighbours.Clear();
        graph.GetNeighbours(vertex.Node, _neighbours);
        foreach (var neighbour in _neighbours)
        {
            // A grid lists its empty cells too.
            if (neighbour is not null && !IsClosed(neighbour))
                Reach(neighbour, vertex, vertex.Cost + heuristic.Distance(vertex.Node, neighbour) + heuristic.Weight(neighbour));
        }
    }

    private protected int WritePath(IList<T> path)
    {
        var length = 0;
        for (var vertex = _reachedStart; vertex is not null; vertex = vertex.Next, length++)
            path.Add(vertex.Node);
        return length;
    }

    private protected void EndSearch()
    {
        foreach (var vertex in _tracked.Values)
            Pool.Release(vertex);

        _tracked.Clear();
        _closed.Clear();
        _open.Clear();
        _neighbours.Clear();
        _reachedStart = null;
        IsWorking = false;
    }

    private bool IsClosed(T node) =>
        ClosesByEquality ? _closed.Contains(node) : _tracked.GetValueOrDefault(node) is { IsClosed: true };

    private void Reach(T node, VertexInfo? from, float cost)
    {
        if (_tracked.TryGetValue(node, out var vertex))
        {
            if (cost < vertex.Cost)
            {
                (vertex.Next, vertex.Cost) = (from, cost);
                _open.Update(vertex);
            }
        }
        else if (CanEnter(node))
        {
            vertex = _tracked[node] = Pool.GetInstance();
            (vertex.Node, vertex.Next, vertex.Cost, vertex.Remaining) = (node, from, cost, Estimate(node));
            _open.Add(vertex);
        }
    }

    private sealed class VertexInfo
    {
        public T Node = null!;
        public VertexInfo? Next;
        public float Cost;
        public float Remaining;
        public bool IsClosed;

        public float Total => Cost + Remaining;
    }
}
