using Kestrel.Engine.Physics;

namespace Kestrel.Physx;

/// <summary>Something that can be pushed, whether or not it is a rigid body.</summary>
public interface IForceReceiver : ISceneObjectSource
{
    void Move(Vector3 mv);

    void AddForce(Vector3 force, ForceMode mode);

    void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode);

    void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier, ForceMode mode);
}
