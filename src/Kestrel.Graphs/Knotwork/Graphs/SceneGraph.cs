namespace Knotwork;

/// <summary>Keeps a graph on a scene object.</summary>
public class SceneGraph : Behaviour
{
    [Stored] public NodeGraph? graph;
}

/// <summary>Keeps a graph of one type on a scene object.</summary>
public abstract class SceneGraph<T> : SceneGraph where T : NodeGraph
{
    public T? Graph
    {
        get => graph as T;
        set => graph = value;
    }
}
