using Kestrel.Engine.Physics;

namespace Kestrel.Physx;

/// <summary>Lets a rigid body take part in exclusions, with the active colliders that it had when this woke.</summary>
public sealed class IgnorableRigidbody : BriskComponent, IIgnorableCollision
{
    private List<Collider>? _colliders;

    // As for a single collider: asked before its object was ever active, it takes its colliders there and then.
    private List<Collider> Colliders => _colliders ??= GetComponentsInChildren<Collider>();

    public static IgnorableRigidbody? GetIgnorableCollision(RigidBody? body) =>
        body.OrNull()?.SceneObject.GetOrAddComponent<IgnorableRigidbody>();

    public void IgnoreCollision(Collider? coll, bool ignore)
    {
        foreach (var own in Colliders)
        {
            if (own.IsAlive() && coll.IsAlive())
                PhysicsWorld.IgnoreCollision(own, coll, ignore);
        }
    }

    public void IgnoreCollision(IIgnorableCollision? coll, bool ignore)
    {
        foreach (var own in Colliders)
        {
            if (own.IsAlive())
                coll?.IgnoreCollision(own, ignore);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _colliders = GetComponentsInChildren<Collider>();
    }
}
