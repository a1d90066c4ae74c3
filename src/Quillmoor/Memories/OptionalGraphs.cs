namespace Quillmoor.Memories;

/// <summary>For the graphs that an author may hang on a memory or a checkpoint, or leave out.</summary>
internal static class OptionalGraphs
{
    /// <summary>Starts the graph and waits for its run to end. No graph, or one that refuses to start, is finished at once.</summary>
    public static Task RunToEnd(this ActionGraphController? graph, CancellationToken cancellation) =>
        graph.OrNull()?.StartActionGraph() is { IsComplete: false } run
            ? Wait.Until(() => run.IsComplete || run.IsAbandoned, cancellation)
            : Task.CompletedTask;
}
