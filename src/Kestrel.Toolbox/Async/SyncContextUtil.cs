namespace Kestrel.Async;

/// <summary>Which thread is the main one, and the context that posts to it.</summary>
public static class SyncContextUtil
{
    public static int EngineThreadId { get; set; }

    public static SynchronizationContext? EngineSynchronizationContext { get; set; }

    [RunAt(BootMoment.BeforeFirstScene)]
    public static void Install() =>
        (EngineSynchronizationContext, EngineThreadId) = (SynchronizationContext.Current, Environment.CurrentManagedThreadId);
}
