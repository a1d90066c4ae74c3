namespace Kestrel.Graphs;

/// <summary>Searches first where the heuristic says the path is likely to lie, all at once or a node at a time.</summary>
public class AStarPathResolver<T>(IGraph<T> graph, IHeuristic<T> heuristic)
    : PathResolver<T>(graph, heuristic), ISteppingPathResolver<T> where T : class
{
    public void BeginSteppedReduce()
    {
        MarkWorking();
        OpenGoal();
    }

    public bool Step()
    {
        if (!IsWorking)
            throw new InvalidOperationException("You must begin a SteppingResolver before stepping through it.");

        ExpandCheapest();
        return HasPath;
    }

    public int EndSteppedReduce(IList<T> path)
    {
        if (!IsWorking)
            throw new InvalidOperationException("You must begin a SteppingResolver before ending it.");

        if (!HasPath)
            throw new InvalidOperationException("Path has not completed resolving.");

        var length = WritePath(path);
        Reset();
        return length;
    }

    public void Reset() => EndSearch();

    private protected override float OriginCost => Heuristic.Weight(Goal!);

    private protected override float Estimate(T node) => Heuristic.Distance(node, Start!);
}
