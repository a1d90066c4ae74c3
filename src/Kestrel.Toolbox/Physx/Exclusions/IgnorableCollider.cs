using Kestrel.Engine.Physics;

namespace Kestrel.Physx;

/// <summary>Lets the first collider on its object take part in exclusions.</summary>
public sealed class IgnorableCollider : BriskComponent, IIgnorableCollision
{
    // Found on first use, because an inactive object does not wake.
    public Collider? Collider => field ??= GetComponent<Collider>();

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
}
