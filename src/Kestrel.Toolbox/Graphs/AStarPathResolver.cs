using Kestrel.Collections;

namespace Kestrel.Graphs;

/// <summary>
/// Searches first where the heuristic says the path is likely to lie, all at once or a node at a time. It spreads from the goal, so
/// that the trail it leaves reads from the start; one-way links therefore count in reverse.
/// </summary>
public class AStarPathResolver<T> : PathResolver<T>, ISteppingPathResolver<T> where T : class
{
    private static readonly ObjectCachePool<VertexInfo> _pool =
        new(-1, static () => new VertexInfo(), static vertex => (vertex.Node, vertex.Next, vertex.g, vertex.h, vertex.f) = (null!, null, 0, 0, 0));

    private readonly IGraph<T> _graph;
    private readonly IHeuristic<T> _heuristic;
    private readonly BinaryHeap<VertexInfo> _open;
    private readonly HashSet<T> _closed = [];
    private readonly HashSet<VertexInfo> _tracked = [];
    private readonly List<T> _neighbours = [];

    private VertexInfo? _steppedCompletedParentNode;

    public AStarPathResolver(IGraph<T> graph, IHeuristic<T> heuristic) =>
        (_graph, _heuristic, _open) = (graph, heuristic, new BinaryHeap<VertexInfo>(graph.Count, VertexComparer.Default));

    public override int Reduce(IList<T> path)
    {
        RefuseToBegin(_graph, _heuristic);
        Reset();
        IsWorking = true;
        try
        {
            Open(Goal!, null, _heuristic.Weight(Goal!));
            while (_open.Count > 0)
            {
                if (Expand() is { } reached)
                    return WritePath(reached, path, static vertex => vertex.Node, static vertex => vertex.Next);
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
        RefuseToBegin(_graph, _heuristic);
        IsWorking = true;
        _open.Clear();
        _closed.Clear();
        _tracked.Clear();
        _neighbours.Clear();
        Open(Goal!, null, _heuristic.Weight(Goal!));
    }

    public bool Step()
    {
        if (!IsWorking)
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
        if (!IsWorking)
            throw new InvalidOperationException("You must begin a SteppingResolver before ending it.");

        if (_steppedCompletedParentNode is null)
            throw new InvalidOperationException("Path has not completed resolving.");

        var length = WritePath(_steppedCompletedParentNode, path, static vertex => vertex.Node, static vertex => vertex.Next);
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
        IsWorking = false;
    }

    /// <summary>Pops the cheapest record and opens its neighbours. It gives the record when it is the target.</summary>
    private VertexInfo? Expand()
    {
        var r = _open.Pop();
        if (ReferenceEquals(r.Node, Start))
            return r;

        _closed.Add(r.Node);
        _graph.GetNeighbours(r.Node, _neighbours);
        foreach (var q in _neighbours)
        {
            // A grid lists its empty cells too: they hold no node, so a path through them would step through nothing.
            if (q is null || _closed.Contains(q))
                continue;

            var cost = r.g + _heuristic.Distance(r.Node, q) + _heuristic.Weight(q);
            var index = IndexInOpen(_open, q, static vertex => vertex.Node);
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

    private void Open(T node, VertexInfo? next, float cost)
    {
        var vertex = _pool.GetInstance();
        vertex.Node = node;
        vertex.Next = next;
        vertex.g = cost;
        vertex.h = _heuristic.Distance(node, Start!);
        vertex.f = vertex.h + cost;
        _tracked.Add(vertex);
        _open.Add(vertex);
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
