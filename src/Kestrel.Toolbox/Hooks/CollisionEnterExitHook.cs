/*
 * Passes the engine's collision reports on to the handlers of two events. Subscribing enables the
 * hook through the base class, and reports that arrive while it is inactive or disabled are
 * dropped.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Hooks;

/// <summary>Says when a collision with its scene object begins and ends.</summary>
public sealed class CollisionEnterExitHook : ListenerHook, ICollisionEnterListener, ICollisionExitListener
{
    private OnCollisionCallback? _onEnter;
    private OnCollisionCallback? _onExit;

    public event OnCollisionCallback? OnEnter
    {
        add => Listen(ref _onEnter, value);
        remove => StopListening(ref _onEnter, value);
    }

    public event OnCollisionCallback? OnExit
    {
        add => Listen(ref _onExit, value);
        remove => StopListening(ref _onExit, value);
    }

    /// <summary>
    /// Covers both events, so removing the last OnEnter handler leaves the hook enabled while
    /// OnExit still has one.
    /// </summary>
    protected override bool HasListeners => _onEnter is not null || _onExit is not null;

    void ICollisionEnterListener.OnCollisionEnter(Collision collision) => IfEnabled(_onEnter)?.Invoke(SceneObject, collision);

    void ICollisionExitListener.OnCollisionExit(Collision collision) => IfEnabled(_onExit)?.Invoke(SceneObject, collision);

    protected override void OnDestroy() => _onEnter = _onExit = null;
}
