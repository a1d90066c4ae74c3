namespace Kestrel.Engine;

/// <summary>
/// Runs asynchronous jobs one at a time, in the order asked for. A job starts inside the call when the queue is idle, and its
/// failure reaches only its own caller. A job must not await another job of its own queue.
/// </summary>
public sealed class TaskQueue
{
    private Task _last = Task.CompletedTask;

    public async Task<T> Run<T>(Func<Task<T>> job)
    {
        var previous = _last;
        var turn = new TaskCompletionSource();
        _last = turn.Task;
        try
        {
            await previous;
            return await job();
        }
        finally
        {
            turn.SetResult();
        }
    }

    public Task Run(Func<Task> job) => Run(async () =>
    {
        await job();
        return true;
    });
}
