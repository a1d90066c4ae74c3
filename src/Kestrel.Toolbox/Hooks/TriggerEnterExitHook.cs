/*
 * Passes the engine's trigger reports on to the handlers of two events. The base class enables the
 * hook on each subscription and disables it when neither event has handlers left.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Hooks;

/// <summary>Says when a collider enters and leaves its scene object's triggers.</summary>
public sealed class TriggerEnterExitHook : ListenerHook, ITriggerEnterListener, ITriggerExitListener
{
    private OnTriggerCallback? _onEnter;
    private OnTriggerCallback? _onExit;

    public event OnTriggerCallback? OnEnter
    {
        add => Listen(ref _onEnter, value);
        remove => StopListening(ref _onEnter, value);
    }

    public event OnTriggerCallback? OnExit
    {
        add => Listen(ref _onExit, value);
        remove => StopListening(ref _onExit, value);
    }

    protected override bool HasListeners => _onEnter is not null || _onExit is not null;

    /// <summary>
    /// The sender is this hook's own scene object; other is the collider that came in.
    /// </summary>
    void ITriggerEnterListener.OnTriggerEnter(Collider other) => IfEnabled(_onEnter)?.Invoke(SceneObject, other);

    void ITriggerExitListener.OnTriggerExit(Collider other) => IfEnabled(_onExit)?.Invoke(SceneObject, other);

    protected override void OnDestroy() => _onEnter = _onExit = null;
}
