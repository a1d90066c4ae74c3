namespace Kestrel.Graphs;

/// <summary>Searches evenly in all directions, among the graph's own members only. It needs no estimate of distances.</summary>
public class DijkstraPathResolver<T>(IGraph<T> graph, IHeuristic<T> heuristic) : PathResolver<T>(graph, heuristic) where T : class
{
    private readonly HashSet<T> _members = new(System.Collections.Generic.ReferenceEqualityComparer.Instance);

    private protected override float Estimate(T node) => 0;

    private protected override bool CanEnter(T node) => _members.Contains(node);

    private protected override void OpenGoal()
    {
        _members.Clear();
        _members.UnionWith(Graph);
        base.OpenGoal();
    }
}
