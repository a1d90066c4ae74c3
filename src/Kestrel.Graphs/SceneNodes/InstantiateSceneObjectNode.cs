namespace Kestrel.BriskActionGraph;

/// <summary>Makes a copy of a template at or under a transform. Without either, the route goes no further.</summary>
[OneLine("sceneObject", "positionRotationTransform", "outputSceneObject")]
public sealed class InstantiateSceneObjectNode : SingleOutputNode
{
    [Stored] private SharedSceneObject _sceneObject = new();
    [Stored] private SharedTransform _positionRotationTransform = new();
    [Stored] private SharedBool _setTransformAsParent = new();
    [Stored] private SharedSceneObject _outputSceneObject = new();

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        var template = _sceneObject.Value;
        var place = _positionRotationTransform.Value;
        if (!template.IsAlive() || !place.IsAlive())
        {
            Log.Error(template.IsAlive() ? "Cannot instantiate with null Transform!" : "Cannot instantiate null Game Object!", this);
            return;
        }

        var copy = _setTransformAsParent.Value
            ? Instantiate(template, place)
            : Instantiate(template, place.Position, place.Rotation);

        // A copy nobody asked to keep names no variable, and writing it would only log that the variable is not in the set.
        if (_outputSceneObject.ReferenceVariable is not null)
            ActionGraphRunner.SetVariableValue(_outputSceneObject, copy);

        CompleteSelf();
    }

    public override void OnValidate()
    {
        RequireAssigned(_sceneObject);
        RequireAssigned(_positionRotationTransform);
    }
}
