using Kestrel.Engine.Physics;

namespace Kestrel.Hooks;

/// <summary>Says what its scene object's character controller runs into, whether or not the hook is enabled.</summary>
public sealed class ControllerColliderHitEventHooks : Behaviour, IControllerHitListener
{
    public event OnControllerColliderHitCallback? ControllerColliderHit;

    void IControllerHitListener.OnControllerHit(ControllerHit hit) => ControllerColliderHit?.Invoke(this, hit);

    protected override void OnDestroy() => ControllerColliderHit = null;
}
