using Kestrel.Engine.Physics;

namespace Quillmoor;

/// <summary>Aims the round shadow under the player into the ground, so that it shows where a leap will land.</summary>
public sealed class PlayerBlobShadowManager : Behaviour
{
    [Stored] private SceneObject _shadowProjector = null!;
    [Stored] private Transform _projectionOrigin = null!;
    [Stored] private LayerMask _shadowMask;

    protected override void OnPhysicsStep()
    {
        var origin = _projectionOrigin.Position;
        if (!PhysicsWorld.Raycast(origin, Vector3.Down, out var hit, layerMask: _shadowMask) || hit.Collider.IsTrigger)
            return;

        var projector = _shadowProjector.Transform;
        projector.SetPositionAndRotation(origin.WithY(projector.Position.Y), Quaternion.LookRotation(-hit.Normal));
    }
}
