using Kestrel.Engine.Physics;

namespace Kestrel.Physx;

/// <summary>An exclusion between colliders, whole rigid bodies or anything else that can ignore a collider.</summary>
public sealed class CollisionExclusion(IIgnorableCollision? a, IIgnorableCollision? b) : PairExclusion<IIgnorableCollision>(
    a ?? throw new ArgumentNullException(nameof(a)),
    b ?? throw new ArgumentNullException(nameof(b)),
    static (one, other, ignore) => one.IgnoreCollision(other, ignore),
    refusesDestroyed: false)
{
    public CollisionExclusion(Collider? a, Collider? b) : this(Wrap(a), Wrap(b))
    {
    }

    public CollisionExclusion(Collider? a, IIgnorableCollision? b) : this(Wrap(a), b)
    {
    }

    public CollisionExclusion(IIgnorableCollision? a, Collider? b) : this(a, Wrap(b))
    {
    }

    /// <summary>Restores contact for every holder of the pair at once. They all stay active until they end.</summary>
    public void ForceEndExclusion() => RestoreContact();

    private static IgnorableCollider? Wrap(Collider? collider) => IgnorableCollider.GetIgnorableCollision(collider);
}

/// <summary>An exclusion between two plain colliders. It is counted apart from any <see cref="CollisionExclusion"/>.</summary>
public sealed class ColliderExclusion(Collider a, Collider b)
    : PairExclusion<Collider>(a, b, PhysicsWorld.IgnoreCollision, refusesDestroyed: true);
