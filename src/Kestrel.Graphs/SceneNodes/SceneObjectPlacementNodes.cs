namespace Kestrel.BriskActionGraph;

/// <summary>Puts a scene object's parent in a graph variable.</summary>
[OneLine("sceneObject", "parent")]
public sealed class GetSceneObjectParentNode : SceneObjectNode
{
    [Stored] private SharedSceneObject _parent = new();

    protected override void Perform(SceneObject sceneObject)
    {
        if (_parent.ReferenceVariable is not null)
            ActionGraphRunner.SetVariableValue(_parent, sceneObject.Transform.Parent?.SceneObject);
    }
}

/// <summary>Moves a scene object under the one that a graph variable holds or, given no variable, to the scene's root.</summary>
[OneLine("sceneObject", "targetParentObject")]
public sealed class SetSceneObjectParent : SceneObjectNode
{
    [Stored] private SharedSceneObject _targetParentObject = new();

    protected override void Perform(SceneObject sceneObject)
    {
        if (_targetParentObject.ReferenceVariable is null)
            sceneObject.Transform.SetParent(null);
        else if (TryGetHeld(_targetParentObject, out var parent))
            sceneObject.Transform.SetParent(parent.Transform);
    }
}

/// <summary>Puts a scene object where a transform is.</summary>
[OneLine("sceneObject", "targetPositionTransform")]
public sealed class SetSceneObjectPositionNode : SceneObjectNode
{
    [Stored] private SharedTransform _targetPositionTransform = new();

    protected override void Perform(SceneObject sceneObject)
    {
        if (TryGetHeld(_targetPositionTransform, out var target))
            sceneObject.Transform.Position = target.Position;
    }
}

/// <summary>Turns a scene object as a transform is turned.</summary>
[OneLine("sceneObject", "targetRotationTransform")]
public sealed class SetSceneObjectRotationNode : SceneObjectNode
{
    [Stored] private SharedTransform _targetRotationTransform = new();

    protected override void Perform(SceneObject sceneObject)
    {
        if (TryGetHeld(_targetRotationTransform, out var target))
            sceneObject.Transform.Rotation = target.Rotation;
    }
}
