namespace Kestrel.Graphs;

/// <summary>
/// Searches evenly in all directions, among the graph's own members only. It needs no estimate of distances. Every member is in the
/// open set from the start, the goal at no cost and the others at an infinite one.
/// </summary>
public class DijkstraPathResolver<T>(IGraph<T> graph, IHeuristic<T> heuristic) : PathResolver<T>(graph, heuristic) where T : class
{
    private protected override float Estimate(T node) => 0;

    // What is left once the cheapest is out of reach cannot be reached either, the start among it.
    private protected override bool EndsAtInfiniteCost => true;

    private protected override bool CanEnter(T node) => false;

    private protected override bool ClosesByEquality => false;

    private protected override void OpenGoal()
    {
        // A grid lists its empty cells too.
        foreach (var node in Graph)
        {
            if (node is not null)
                Open(node, ReferenceEquals(node, Goal) ? 0 : float.PositiveInfinity);
        }
    }
}
