namespace Quillmoor.UI;

/// <summary>Drops a repeated press while what the first one started is still running, however that ends.</summary>
public sealed class ExclusiveOperation
{
    public bool IsRunning { get; private set; }

    public void Start(Func<Task> operation)
    {
        if (!IsRunning)
            Run(operation).Forget();
    }

    private async Task Run(Func<Task> operation)
    {
        IsRunning = true;
        try
        {
            await operation();
        }
        finally
        {
            IsRunning = false;
        }
    }
}
