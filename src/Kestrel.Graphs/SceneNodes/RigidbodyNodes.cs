using Kestrel.Engine.Physics;

namespace Kestrel.BriskActionGraph;

/// <summary>A shared rigid body.</summary>
public sealed class SharedRigidbody : SharedVariable<RigidBody>;

/// <summary>Sets the linear drag of an object's rigid body.</summary>
[OneLine("sceneObject", "drag")]
public sealed class SetRigidbodyDragNode : ComponentNode<RigidBody>
{
    [Stored] private SharedFloat _drag = new();

    protected override void Perform(RigidBody body) => body.Drag = _drag.Value;
}

/// <summary>Hands an object's rigid body to the physics, or takes it back.</summary>
[OneLine("sceneObject", "isKinematic")]
public sealed class SetRigidbodyIsKinematicNode : ComponentNode<RigidBody>
{
    [Stored] private SharedBool _isKinematic = new();

    protected override void Perform(RigidBody body) => body.IsKinematic = _isKinematic.Value;
}
