namespace Kestrel;

/// <summary>Raises its three updates as events.</summary>
public class UpdateEventHooks : BriskComponent
{
    public event Action? UpdateHook;

    public event Action? FixedUpdateHook;

    public event Action? LateUpdateHook;

    protected override void OnUpdate() => UpdateHook?.Invoke();

    protected override void OnPhysicsStep() => FixedUpdateHook?.Invoke();

    protected override void OnLateUpdate() => LateUpdateHook?.Invoke();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UpdateHook = FixedUpdateHook = LateUpdateHook = null;
    }
}

/// <summary>Update events for scene data to place. It keeps the default order: a project that wants it early gives it its own.</summary>
public sealed class EarlyExecutionUpdateEventHooks : UpdateEventHooks;

/// <summary>Update events that come after those of ordinary components.</summary>
[ExecutionOrder(500)]
public sealed class TardyExecutionUpdateEventHooks : UpdateEventHooks;
