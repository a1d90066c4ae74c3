namespace Kestrel;

/// <summary>Where a <see cref="BriskCoroutine"/> is in its life.</summary>
public enum BriskCoroutineOperatingState
{
    Cancelled = -2,
    Cancelling = -1,
    Inactive = 0,
    Paused = 1,
    Active = 2,
    Completing = 3,
    Complete = 4,
}

/// <summary>What becomes of a routine when its owner is disabled or deactivated. Deactivation cancels one that it does not stop.</summary>
[Flags]
public enum BriskCoroutineDisableMode
{
    /// <summary>Runs on the loop's component instead of the owner.</summary>
    PlayUntilDestroyed = 0,
    Default = CancelOnDeactivate,
    CancelOnDeactivate = 1,
    CancelOnDisable = 2,
    StopOnDeactivate = 4,
    StopOnDisable = 8,
    Stops = StopOnDeactivate | StopOnDisable,

    /// <summary>Turns a stop into a pause that ends when the owner is enabled, and lets the engine's timed waits pause with it.</summary>
    Resumes = 16,
    PausesOnDeactivate = Resumes | StopOnDeactivate,
    PausesOnDisable = Resumes | StopOnDisable,
    Pauses = Resumes | Stops,
}
