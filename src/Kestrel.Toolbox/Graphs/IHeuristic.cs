namespace Kestrel.Graphs;

/// <summary>What it costs to travel through a graph.</summary>
public interface IHeuristic<in T>
{
    /// <summary>The cost of entering a node.</summary>
    float Weight(T n);

    /// <summary>The cost of a step, or the estimate for nodes that are further apart.</summary>
    float Distance(T x, T y);
}

/// <summary>Costs a step between components as their squared distance, which favours many short steps.</summary>
public class ComponentHeuristic<T> : IHeuristic<T> where T : IComponent
{
    public static ComponentHeuristic<T> Default { get; } = new();

    public float Weight(T n) => 0;

    public float Distance(T x, T y) => Vector3.DistanceSquared(x.transform.Position, y.transform.Position);
}
