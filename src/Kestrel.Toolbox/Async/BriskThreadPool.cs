using Kestrel.Engine.Content;

namespace Kestrel.Async;

/// <summary>
/// A bounded set of long-lived worker threads that share one queue. They are background threads, so they never hold up a quit, and a
/// work item that throws is logged.
/// </summary>
public static class BriskThreadPool
{
    private const int LeastDefaultThreadCount = 10;

    private static readonly Lock Gate = new();
    private static readonly Stack<Worker> OpenThreads = [];
    private static readonly HashSet<Worker> ActiveThreads = [];
    private static Queue<TaskInfo> _taskQueue = [];
    private static int _maxThreadCount = DefaultThreadCount;

    private static int DefaultThreadCount => Math.Max(Environment.ProcessorCount, LeastDefaultThreadCount);

    public static int GetMaxThreadCount() => _maxThreadCount;

    public static int GetAvailableThreadCount()
    {
        lock (Gate)
            return _maxThreadCount - ActiveThreads.Count;
    }

    public static int GetQueueLength() => _taskQueue.Count;

    public static bool QueueUserWorkItem(WaitCallback callback, bool cancelOnLevelLoaded = false) =>
        EnqueueTask(callback, null, cancelOnLevelLoaded);

    public static bool QueueUserWorkItem(WaitCallback callback, object? state, bool cancelOnLevelLoaded = false) =>
        EnqueueTask(callback, state, cancelOnLevelLoaded);

    /// <param name="cancellable">Drop the task if it is still queued when a scene loads.</param>
    public static bool EnqueueTask(WaitCallback callback, object? state, bool cancellable)
    {
        // Taken without a callback, the item would be reported queued and then fail on a worker.
        ArgumentNullException.ThrowIfNull(callback);
        lock (Gate)
        {
            _taskQueue.Enqueue(new TaskInfo(callback, state, cancellable));
            EngageWorker();
        }

        return true;
    }

    /// <summary>A count below 1 stands for the default. A worker that is now one too many ends after its task.</summary>
    public static void Resize(int maxThreadCount)
    {
        lock (Gate)
        {
            _maxThreadCount = maxThreadCount < 1 ? DefaultThreadCount : maxThreadCount;
            DismissSurplus();

            // After a purge no worker is left to take what was queued meanwhile.
            for (var waiting = _taskQueue.Count; waiting > 0; waiting--)
                EngageWorker();
        }
    }

    /// <summary>Drops the queue and ends every worker. Nothing more runs until <see cref="Resize"/> is called.</summary>
    public static void PurgeThreads()
    {
        lock (Gate)
        {
            _maxThreadCount = 0;
            _taskQueue.Clear();
            DismissSurplus();
        }
    }

    public static void PurgeCancellableTasks()
    {
        lock (Gate)
            _taskQueue = new Queue<TaskInfo>(_taskQueue.Where(static task => !task.Cancellable));
    }

    private static void EngageWorker()
    {
        if (ActiveThreads.Count >= _maxThreadCount)
            return;

        if (!OpenThreads.TryPop(out var worker))
            new Thread(Work) { IsBackground = true }.Start(worker = new Worker());

        ActiveThreads.Add(worker);
        worker.Wake.Release();
    }

    /// <summary>Idle workers are kept first; busy ones fill what room is left.</summary>
    private static void DismissSurplus()
    {
        while (OpenThreads.Count > _maxThreadCount)
            OpenThreads.Pop().Dismiss();

        foreach (var worker in ActiveThreads.Skip(_maxThreadCount - OpenThreads.Count).ToArray())
        {
            ActiveThreads.Remove(worker);
            worker.Dismiss();
        }
    }

    private static void Work(object? state)
    {
        var worker = (Worker)state!;
        while (!worker.IsTerminating)
        {
            worker.Wake.Wait();
            while (TakeTaskOrRest(worker) is { } task)
                Guarded.Run(task, static task => task.Callback(task.State));
        }
    }

    private static TaskInfo? TakeTaskOrRest(Worker worker)
    {
        lock (Gate)
        {
            if (worker.IsTerminating)
                return null;

            if (_taskQueue.TryDequeue(out var task))
                return task;

            ActiveThreads.Remove(worker);
            OpenThreads.Push(worker);
            return null;
        }
    }

    [RunAt(BootMoment.BeforeFirstScene)]
    private static void WatchSceneLoads() => SceneLoader.SceneLoaded += static (_, _) => PurgeCancellableTasks();

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        PurgeThreads();
        Resize(0);
    }

    private readonly record struct TaskInfo(WaitCallback Callback, object? State, bool Cancellable);

    private sealed class Worker
    {
        public readonly SemaphoreSlim Wake = new(0);
        public volatile bool IsTerminating;

        public void Dismiss()
        {
            IsTerminating = true;
            Wake.Release();
        }
    }
}
