using Kestrel.Engine.Physics;

namespace Kestrel.Physx;

/// <summary>A rigid body as an <see cref="IForceReceiver"/>.</summary>
public sealed class RigidbodyForceReceiverWrapper(RigidBody body) : IForceReceiver
{
    private readonly RigidBody _body = body.OrNull() ?? throw new ArgumentNullException(nameof(body));

    public SceneObject sceneObject => _body.SceneObject;

    public Transform transform => _body.Transform;

    public void Move(Vector3 mv) => _body.MovePosition(transform.Position + mv);

    public void AddForce(Vector3 force, ForceMode mode) => _body.AddForce(force, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode) => _body.AddForceAtPosition(force, position, mode);

    public void AddExplosionForce(
        float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier, ForceMode mode) =>
        _body.AddExplosionForce(explosionForce, explosionPosition, explosionRadius, upwardsModifier, mode);
}
