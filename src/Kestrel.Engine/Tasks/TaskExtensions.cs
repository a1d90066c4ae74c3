namespace Kestrel.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on with nobody waiting for it. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
            _ = Watch(task);
    }

    /// <summary>Awaits a task and says whether it was cancelled, instead of throwing for that.</summary>
    public static async Task<bool> WasCancelled(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.IsCanceled)
            return true;

        await task;
        return false;
    }

    private static async Task Watch(Task task)
    {
        try
        {
            await task.WasCancelled();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
