namespace Kestrel.Graphs;

/// <summary>Finds the cheapest chain of nodes between two.</summary>
public interface IPathResolver<T>
{
    T? Start { get; set; }

    T? Goal { get; set; }

    IList<T> Reduce();

    /// <summary>Appends the path, start first, and returns its length: 0 when there is none.</summary>
    int Reduce(IList<T> path);
}

/// <summary>A resolver whose search can be spread over several frames.</summary>
public interface ISteppingPathResolver<T> : IPathResolver<T>
{
    void BeginSteppedReduce();

    /// <summary>True once the path is found. Without a path that is never, so bound the number of steps.</summary>
    bool Step();

    int EndSteppedReduce(IList<T> path);

    void Reset();
}
