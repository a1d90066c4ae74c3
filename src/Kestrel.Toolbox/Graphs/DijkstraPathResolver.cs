using Kestrel.Collections;

namespace Kestrel.Graphs;

/// <summary>
/// Searches evenly in all directions, among the graph's own members only. It needs no estimate of distances. Every member is in the
/// open set from the start, the goal at no cost and the others at an infinite one.
/// </summary>
public class DijkstraPathResolver<T> : PathResolver<T> where T : class
{
    private readonly IGraph<T> _graph;
    private readonly IHeuristic<T> _heuristic;
    private readonly BinaryHeap<VertexInfo> _open;
    private readonly List<T> _neighbours = [];

    public DijkstraPathResolver(IGraph<T> graph, IHeuristic<T> heuristic) =>
        (_graph, _heuristic, _open) = (graph, heuristic, new BinaryHeap<VertexInfo>(graph.Count, VertexComparer.Default));

    public override int Reduce(IList<T> path)
    {
        RefuseToBegin(_graph, _heuristic);
        IsWorking = true;
        _open.Clear();
        _neighbours.Clear();
        try
        {
            foreach (var node in _graph)
            {
                // A grid lists its empty cells too: they hold no node, so a path through them would step through nothing.
                if (node is not null)
                    _open.Add(new VertexInfo { Node = node, Distance = ReferenceEquals(node, Goal) ? 0 : float.PositiveInfinity });
            }

            while (_open.Count > 0)
            {
                var r = _open.Pop();

                // What is left once the cheapest is out of reach cannot be reached either, the start among it.
                if (float.IsPositiveInfinity(r.Distance))
                    return 0;

                if (ReferenceEquals(r.Node, Start))
                    return WritePath(r, path, static vertex => vertex.Node, static vertex => vertex.Next);

                _graph.GetNeighbours(r.Node, _neighbours);
                foreach (var q in _neighbours)
                {
                    var index = IndexInOpen(_open, q, static vertex => vertex.Node);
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
            IsWorking = false;
        }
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
