namespace Kestrel.Async;

/// <summary>Work on the runtime's thread pool that a routine can wait for. The work signals when it is done.</summary>
public abstract class BriskAsyncOperation : BriskYieldInstruction
{
    /// <summary>Work that throws is logged and counts as done, so that nothing waits for it for ever.</summary>
    public void Begin() => ThreadPool.QueueUserWorkItem(_ =>
    {
        try
        {
            DoAsyncWork();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            SetSignal();
        }
    });

    protected abstract void DoAsyncWork();
}
