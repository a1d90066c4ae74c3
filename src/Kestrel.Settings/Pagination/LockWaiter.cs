namespace Kestrel.SettingsToolkit;

/// <summary>Does something once if a menu's locks all pass, which may take an answer from the player, and nothing if one fails.</summary>
public sealed class LockWaiter(PaginationModel model, Action whenPassed)
{
    /// <summary>Waits for the next outcome. A wait that is still unanswered gives way to this one.</summary>
    public void Start()
    {
        Stop();
        model.OnAllLocksCompletedSuccessfully += OnLockProcessed;
        model.OnLockFailed += OnLockFailed;
    }

    public void Stop()
    {
        model.OnAllLocksCompletedSuccessfully -= OnLockProcessed;
        model.OnLockFailed -= OnLockFailed;
    }

    private void OnLockProcessed()
    {
        Stop();
        whenPassed();
    }

    private void OnLockFailed(SettingsLock failed) => Stop();
}
