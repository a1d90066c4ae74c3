/*
 * Two nodes that do their work in a single step, copying one object's rotation to another or
 * putting an agent at a location, and that change nothing when a value they need cannot be
 * resolved.
 */
using Kestrel.Engine.Navigation;

namespace Quillmoor;

/// <summary>Gives one object the rotation of another.</summary>
[OneLine("sceneObject", "targetRotation")]
public sealed class SetSceneObjectRotationWithSceneObjectNode : InstantNode
{
    [Stored] private SharedSceneObject sceneObject = new();
    [Stored] private SharedSceneObject _targetRotation = new();

    protected override void Perform()
    {
        if (TryGetHeld(sceneObject, out var turned) && TryGetHeld(_targetRotation, out var target))
            turned.Transform.Rotation = target.Transform.Rotation;
    }
}

/// <summary>Puts a navigation agent at a location.</summary>
[OneLine("agent", "location")]
public sealed class TeleportAgentNode : InstantNode
{
    [Stored] private SharedSceneObject _agent = new();
    [Stored] private SharedLocationModel _location = new();

    protected override void Perform()
    {
        if (!TryGetComponentOf(_agent, out MeshAgent? agent) || !TryGetHeld(_location, out var location))
            return;

        // The warp takes only a position, so the turn has to be written separately.
        agent.Warp(location.Position);
        agent.Transform.Rotation = location.Rotation;
    }
}
