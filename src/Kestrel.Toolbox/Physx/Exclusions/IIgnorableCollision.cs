using Kestrel.Engine.Physics;

namespace Kestrel.Physx;

/// <summary>Something whose contact with others can be switched off and on again.</summary>
public interface IIgnorableCollision
{
    void IgnoreCollision(Collider? coll, bool ignore);

    void IgnoreCollision(IIgnorableCollision? coll, bool ignore);
}
