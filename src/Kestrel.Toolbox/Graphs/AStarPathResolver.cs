using Kestrel.Collections;

namespace Kestrel.Graphs;

/// <summary>
/// Searches first where the heuristic says the path is likely to lie, all at once or a node at a time. It spreads from the goal, so
/// that the trail it leaves reads from the start; one-way links therefore count in reverse.
/// </summary>
public class AStarPathResolver<T> : ISteppingPathResolver<T> where T : class
{
    private static readonly ObjectCachePool<VertexInfo> _pool =
        new(-1, static () => new VertexInfo(), static vertex => (vertex.Node, vertex.Next, vertex.g, vertex.h, vertex.f) = (null!, null, 0, 0, 0));

    private readonly IGraph<T> _graph;
    private readonly IHeuristic<T> _heuristic;
    private readonly BinaryHeap<VertexInfo> _open;
    private readonly HashSet<T> _closed = [];
    private readonly HashSet<VertexInfo> _tracked = [];
    private readonly List<T> _neighbours = [];

    // The search runs from the goal to the start, so the fields are named for the ends of the search, not of the path.
    private T? _start;
    private T? _goal;
    private bool _calculating;
    private VertexInfo? _steppedCompletedParentNode;

    public AStarPathResolver(IGraph<T> graph, IHeuristic<T> heuristic) =>
        (_graph, _heuristic, _open) = (graph, heuristic, new BinaryHeap<VertexInfo>(graph.Count, VertexComparer.Default));

    public T? Start
    {
        get => _goal;
        set => _goal = _calculating ? throw new InvalidOperationException("Cannot update start node when calculating.") : value;
    }

    public T? Goal
    {
        get => _start;
        set => _start = _calculating ? throw new InvalidOperationException("Cannot update goal node when calculating.") : value;
    }

    public bool IsWorking => _calculating;

    public IList<T> Reduce()
    {
        var path = new List<T>();
        Reduce(path);
        return path;
    }

    public int Reduce(IList<T> path)
    {
        Refuse();
        Reset();
        _calculating = true;
        try
        {
            Open(_start!, null, _heuristic.Weight(_start!));
            while (_open.Count > 0)
            {
                if (Expand() is { } reached)
                    return WritePath(reached, path);
            }

            return 0;
        }
        finally
        {
            Reset();
        }
    }

    public void BeginSteppedReduce()
    {
        Refuse();
        _calculating = true;
        _open.Clear();
        _closed.Clear();
        _tracked.Clear();
        _neighbours.Clear();
        Open(_start!, null, _heuristic.Weight(_start!));
    }

    public bool Step()
    {
        if (!_calculating)
            throw new InvalidOperationException("You must begin a SteppingResolver before stepping through it.");

        if (_steppedCompletedParentNode is not null)
            return true;

        if (_open.Count == 0)
            return false;

        _steppedCompletedParentNode = Expand();
        return _steppedCompletedParentNode is not null;
    }

    public int EndSteppedReduce(IList<T> path)
    {
        if (!_calculating)
            throw new InvalidOperationException("You must begin a SteppingResolver before ending it.");

        if (_steppedCompletedParentNode is null)
            throw new InvalidOperationException("Path has not completed resolving.");

        var length = WritePath(_steppedCompletedParentNode, path);
        Reset();
        return length;
    }

    public void Reset()
    {
        _steppedCompletedParentNode = null;
        foreach (var vertex in _tracked)
            _pool.Release(vertex);

        _tracked.Clear();
        _open.Clear();
        _closed.Clear();
        _neighbours.Clear();
        _calculating = false;
    }

    private void Refuse()
    {
        if (_calculating)
            throw new InvalidOperationException("PathResolver is already running.");

        if (_graph is null || _heuristic is null || _goal is null || _start is null)
            throw new InvalidOperationException("PathResolver is not initialized.");
    }

    /// <summary>Pops the cheapest record and opens its neighbours. It gives the record when it is the target.</summary>
    private VertexInfo? Expand()
    {
        var r = _open.Pop();
        if (ReferenceEquals(r.Node, _goal))
            return r;

        _closed.Add(r.Node);
        _graph.GetNeighbours(r.Node, _neighbours);
        foreach (var q in _neighbours)
        {
            // A grid lists its empty cells too.
            if (q is null || _closed.Contains(q))
                continue;

            var cost = r.g + _heuristic.Distance(r.Node, q) + _heuristic.Weight(q);
            var index = IndexInOpen(q);
            if (index < 0)
            {
                Open(q, r, cost);
            }
            else if (cost < _open[index].g)
            {
                var vertex = _open[index];
                (vertex.Next, vertex.g, vertex.f) = (r, cost, cost + vertex.h);
                _open.Update(index);
            }
        }

        _neighbours.Clear();
        return null;
    }

    private int IndexInOpen(T node)
    {
        for (var i = 0; i < _open.Count; i++)
        {
            if (ReferenceEquals(_open[i].Node, node))
                return i;
        }

        return -1;
    }

    private void Open(T node, VertexInfo? next, float cost)
    {
        var vertex = _pool.GetInstance();
        vertex.Node = node;
        vertex.Next = next;
        vertex.g = cost;
        vertex.h = _heuristic.Distance(node, _goal!);
        vertex.f = vertex.h + cost;
        _tracked.Add(vertex);
        _open.Add(vertex);
    }

    private static int WritePath(VertexInfo reached, IList<T> path)
    {
        var length = 0;
        for (var vertex = reached; vertex is not null; vertex = vertex.Next, length++)
            path.Add(vertex.Node);

        return length;
    }

    /// <summary>A node reached in a search: by which record, at what cost so far, and how far it seems to be from the target.</summary>
    public sealed class VertexInfo
    {
        public T Node = null!;
        public VertexInfo? Next;
        public float g;
        public float h;
        public float f;
    }

    /// <summary>Ranks the cheaper record higher, since the heap keeps its greatest on top.</summary>
    public sealed class VertexComparer : IComparer<VertexInfo>
    {
        public static VertexComparer Default { get; } = new();

        public int Compare(VertexInfo? x, VertexInfo? y) => y!.f.CompareTo(x!.f);
    }
}
