using Kestrel.Engine.Physics;

namespace Kestrel.Physx;

/// <summary>Lets the first collider on its object take part in exclusions.</summary>
public sealed class IgnorableCollider : BriskComponent, IIgnorableCollision
{
    private Collider? _collider;
    private bool _taken;

    // An object that has never been active has not woken, and an exclusion over it would otherwise count itself active
    // while contact stays on: asked before it wakes, it takes its collider there and then.
    public Collider? Collider => _taken ? _collider : Take();

    public static IgnorableCollider? GetIgnorableCollision(Collider? collider) =>
        collider.OrNull()?.SceneObject.GetOrAddComponent<IgnorableCollider>();

    public void IgnoreCollision(Collider? coll, bool ignore)
    {
        if (Collider.IsAlive() && coll.IsAlive() && coll != Collider)
            PhysicsWorld.IgnoreCollision(Collider, coll, ignore);
    }

    public void IgnoreCollision(IIgnorableCollision? coll, bool ignore)
    {
        if (coll != this && Collider.IsAlive())
            coll?.IgnoreCollision(Collider, ignore);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Take();
    }

    private Collider? Take()
    {
        _taken = true;
        return _collider = GetComponent<Collider>();
    }
}
