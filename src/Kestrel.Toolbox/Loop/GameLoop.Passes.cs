/*
 * Runs the steps of a frame that other code can join. Three hook components, set up in
 * OnValidAwake, call the Run methods. A pass ticks its pump, where it has one, before it raises
 * its event. The early passes set CurrentSequence, which then stays until another phase begins or
 * RunTardyLateUpdate clears it.
 */
namespace Kestrel;

// Nothing is caught here: an exception ends the pass that it was thrown in.
public sealed partial class GameLoop
{
    public static event Action? EarlyUpdate;

    /// <summary>
    /// Hides the inherited update step of the same name, so the loop cannot also override that
    /// step.
    /// </summary>
    public static new event Action? OnUpdate;

    public static event Action? TardyUpdate;

    public static event Action? EarlyFixedUpdate;

    public static event Action? OnFixedUpdate;

    public static event Action? TardyFixedUpdate;

    public static event Action? EarlyLateUpdate;

    public static new event Action? OnLateUpdate;

    public static event Action? TardyLateUpdate;

    public static UpdateSequence CurrentSequence { get; private set; } = UpdateSequence.None;

    private static void RunEarlyUpdate()
    {
        // Set first, so that the callbacks, pump members and handlers below already see the new
        // phase.
        CurrentSequence = UpdateSequence.Update;
        _internalEarlyUpdate?.Invoke(false);
        EarlyUpdatePump.Update();
        UpdateHandle.Update();
        EarlyUpdate?.Invoke();
    }

    private static void RunUpdate()
    {
        UpdatePump.Update();
        OnUpdate?.Invoke();
    }

    private static void RunTardyUpdate()
    {
        TardyUpdatePump.Update();
        TardyUpdate?.Invoke();
    }

    private static void RunEarlyFixedUpdate()
    {
        CurrentSequence = UpdateSequence.FixedUpdate;
        _internalEarlyUpdate?.Invoke(true);
        EarlyFixedUpdatePump.Update();
        FixedUpdateHandle.Update();
        EarlyFixedUpdate?.Invoke();
    }

    private static void RunFixedUpdate()
    {
        FixedUpdatePump.Update();
        OnFixedUpdate?.Invoke();
    }

    private static void RunTardyFixedUpdate()
    {
        TardyFixedUpdatePump.Update();
        TardyFixedUpdate?.Invoke();
    }

    private static void RunEarlyLateUpdate()
    {
        CurrentSequence = UpdateSequence.LateUpdate;
        EarlyLateUpdate?.Invoke();
    }

    private static void RunLateUpdate()
    {
        LateUpdatePump.Update();
        OnLateUpdate?.Invoke();
    }

    private static void RunTardyLateUpdate()
    {
        // Raised before the reset, so handlers still read LateUpdate. If one throws, that value
        // stays until the next early pass.
        TardyLateUpdate?.Invoke();
        CurrentSequence = UpdateSequence.None;
    }

    /// <summary>
    /// Static events hold on to their subscribers, so without this the handlers of an earlier run
    /// would be called in the next.
    /// </summary>
    private static void ResetPasses()
    {
        EarlyUpdate = OnUpdate = TardyUpdate = null;
        EarlyFixedUpdate = OnFixedUpdate = TardyFixedUpdate = null;
        EarlyLateUpdate = OnLateUpdate = TardyLateUpdate = null;
        CurrentSequence = UpdateSequence.None;
    }
}
