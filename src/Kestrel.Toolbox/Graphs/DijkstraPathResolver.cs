using Kestrel.Collections;

namespace Kestrel.Graphs;

/// <summary>
/// Searches evenly in all directions, among the graph's own members only. It needs no estimate of distances. Every member is in the
/// open set from the start, the goal at no cost and the others at an infinite one.
/// </summary>
public class DijkstraPathResolver<T> : IPathResolver<T> where T : class
{
    private readonly IGraph<T> _graph;
    private readonly IHeuristic<T> _heuristic;
    private readonly BinaryHeap<VertexInfo> _open;
    private readonly List<T> _neighbours = [];
    private T? _start;
    private T? _goal;
    private bool _calculating;

    public DijkstraPathResolver(IGraph<T> graph, IHeuristic<T> heuristic) =>
        (_graph, _heuristic, _open) = (graph, heuristic, new BinaryHeap<VertexInfo>(graph.Count, VertexComparer.Default));

    public T? Start
    {
        get => _start;
        set => _start = _calculating ? throw new InvalidOperationException("Cannot update start node when calculating.") : value;
    }

    public T? Goal
    {
        get => _goal;
        set => _goal = _calculating ? throw new InvalidOperationException("Cannot update goal node when calculating.") : value;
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
        if (_calculating)
            throw new InvalidOperationException("PathResolver is already running.");

        if (_graph is null || _heuristic is null || _start is null || _goal is null)
            throw new InvalidOperationException("PathResolver is not initialized.");

        _calculating = true;
        _open.Clear();
        _neighbours.Clear();
        try
        {
            foreach (var node in _graph)
            {
                // A grid lists its empty cells too.
                if (node is not null)
                    _open.Add(new VertexInfo { Node = node, Distance = ReferenceEquals(node, _goal) ? 0 : float.PositiveInfinity });
            }

            while (_open.Count > 0)
            {
                var r = _open.Pop();

                // What is left once the cheapest is out of reach cannot be reached either, the start among it.
                if (float.IsPositiveInfinity(r.Distance))
                    return 0;

                if (ReferenceEquals(r.Node, _start))
                    return WritePath(r, path);

                _graph.GetNeighbours(r.Node, _neighbours);
                foreach (var q in _neighbours)
                {
                    var index = IndexInOpen(q);
                    if (index < 0)
                        continue;

                    var d = r.Distance + _heuristic.Distance(r.Node, q) + _heuristic.Weight(q);
                    if (_open[index].Distance > d)
                    {
                        (_open[index].Distance, _open[index].Next) = (d, r);
                        _open.Update(index);
                    }
                }

                _neighbours.Clear();
            }

            return 0;
        }
        finally
        {
            _open.Clear();
            _neighbours.Clear();
            _calculating = false;
        }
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

    private static int WritePath(VertexInfo reached, IList<T> path)
    {
        var length = 0;
        for (var vertex = reached; vertex is not null; vertex = vertex.Next, length++)
            path.Add(vertex.Node);

        return length;
    }

    /// <summary>A member of the graph: by which record it was reached, and at what cost.</summary>
    public sealed class VertexInfo
    {
        public T Node = null!;
        public VertexInfo? Next;
        public float Distance;
    }

    /// <summary>Ranks the cheaper record higher, since the heap keeps its greatest on top.</summary>
    public sealed class VertexComparer : IComparer<VertexInfo>
    {
        public static VertexComparer Default { get; } = new();

        public int Compare(VertexInfo? x, VertexInfo? y) => y!.Distance.CompareTo(x!.Distance);
    }
}
