namespace Kestrel.BriskActionGraph;

/// <summary>A node that does one thing to a scene object. Without the object it reports that and lets the route go on.</summary>
[OneLine("sceneObject")]
public abstract class SceneObjectNode : InstantNode
{
    [Stored] private SharedSceneObject _sceneObject = new();

    public override void OnValidate() => RequireAssigned(_sceneObject);

    protected sealed override void Perform()
    {
        if (TryGetHeld(_sceneObject, out var sceneObject))
            Perform(sceneObject);
    }

    protected abstract void Perform(SceneObject sceneObject);
}

/// <summary>A node that does one thing to a component of a scene object.</summary>
public abstract class ComponentNode<T> : SceneObjectNode where T : Component
{
    protected sealed override void Perform(SceneObject sceneObject)
    {
        if (TryGetComponentOf<T>(sceneObject, out var component))
            Perform(component);
    }

    protected abstract void Perform(T component);
}
