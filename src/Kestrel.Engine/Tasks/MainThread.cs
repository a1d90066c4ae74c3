using System.Collections.Concurrent;

namespace Kestrel.Engine;

/// <summary>The context on which the game's tasks resume. Each boot has a new one, so tasks of an earlier run stay asleep.</summary>
public sealed class MainThread : SynchronizationContext
{
    // When two tasks await the same one, the runtime posts the second, and that may in turn wake a third.
    private const int PumpsPerPhase = 4;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];
    private readonly int _threadId = Environment.CurrentManagedThreadId;

    public static bool IsCurrent => Context._threadId == Environment.CurrentManagedThreadId;

    public static MainThread Context { get; private set; } = new();

    /// <summary>Queues work for the frame loop. Safe from any thread.</summary>
    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Install() => SetSynchronizationContext(Context = new MainThread());

    internal void Pump()
    {
        for (var pump = 0; pump < PumpsPerPhase && !_posted.IsEmpty; pump++)
        {
            for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var work); due--)
                Guarded.Run(work, static work => work.Callback(work.State));
        }
    }
}
