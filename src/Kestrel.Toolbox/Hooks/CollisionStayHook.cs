using Kestrel.Engine.Physics;

namespace Kestrel.Hooks;

/// <summary>Says, in every physics step, which collisions with its scene object go on.</summary>
public sealed class CollisionStayHook : ListenerHook, ICollisionStayListener
{
    private OnCollisionCallback? _onStay;

    public event OnCollisionCallback? OnStay
    {
        add => Listen(ref _onStay, value);
        remove => StopListening(ref _onStay, value);
    }

    protected override bool HasListeners => _onStay is not null;

    void ICollisionStayListener.OnCollisionStay(Collision collision) => IfEnabled(_onStay)?.Invoke(SceneObject, collision);

    protected override void OnDestroy() => _onStay = null;
}
