using Kestrel.Engine.Physics;

namespace Kestrel.Hooks;

/// <summary>Says, in every physics step, which colliders are inside its scene object's triggers.</summary>
public sealed class TriggerStayHook : ListenerHook, ITriggerStayListener
{
    private OnTriggerCallback? _onStay;

    public event OnTriggerCallback? OnStay
    {
        add => Listen(ref _onStay, value);
        remove => StopListening(ref _onStay, value);
    }

    protected override bool HasListeners => _onStay is not null;

    void ITriggerStayListener.OnTriggerStay(Collider other) => IfEnabled(_onStay)?.Invoke(SceneObject, other);

    protected override void OnDestroy() => _onStay = null;
}
