/*
 * Gives the hook events their signatures, with the sender first: the scene object, except for
 * controller hits, which pass the hook component itself.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Hooks;

public delegate void OnCollisionCallback(SceneObject sender, Collision collision);

public delegate void OnTriggerCallback(SceneObject sender, Collider otherCollider);

public delegate void OnStrikeCallback(SceneObject sender, Collider otherCollider);

public delegate void OnVisibilityChangedCallback(SceneObject sender);

public delegate void OnControllerColliderHitCallback(ControllerColliderHitEventHooks sender, ControllerHit hit);
