namespace Kestrel.BriskActionGraph;

/// <summary>Stands for one scene object.</summary>
public sealed class SceneObjectReferenceModel : SceneReferenceModel<SceneObject>;

/// <summary>Supplies the scene object that it sits on.</summary>
public sealed class SceneObjectReferenceController : SceneReferenceController<SceneObjectReferenceModel, SceneObject>
{
    public override SceneObject ReferenceValue => SceneObject;
}

/// <summary>Waits for a scene object, and puts it in a graph variable.</summary>
public sealed class RetrieveSceneObjectReferenceNode
    : RetrieveSceneReferenceNode<SceneObjectReferenceModel, SharedSceneObject, SceneObject>;
