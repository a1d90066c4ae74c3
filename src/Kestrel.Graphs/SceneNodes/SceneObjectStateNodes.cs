using Kestrel.Utils;

namespace Kestrel.BriskActionGraph;

/// <summary>Destroys a scene object at the end of the frame.</summary>
public sealed class DestroySceneObjectNode : SceneObjectNode
{
    protected override void Perform(SceneObject sceneObject) => Destroy(sceneObject);
}

/// <summary>Switches a scene object on or off.</summary>
[OneLine("sceneObject", "active")]
public sealed class SetSceneObjectActivityNode : SceneObjectNode
{
    [Stored] private SharedBool _active = new();

    protected override void Perform(SceneObject sceneObject) => sceneObject.SetActive(_active.Value);
}

/// <summary>Puts a scene object on a layer, alone or with everything below it.</summary>
[OneLine("sceneObject", "layer", "applyToChildren")]
public sealed class SetSceneObjectLayerNode : SceneObjectNode
{
    [Stored] private SharedInt _layer = new();
    [Stored] private SharedBool _applyToChildren = new();

    protected override void Perform(SceneObject sceneObject) => sceneObject.SetLayer(_layer.Value, _applyToChildren.Value);
}

/// <summary>Tags a scene object, alone or with everything below it.</summary>
[OneLine("sceneObject", "tag", "applyToChildren")]
public sealed class SetSceneObjectTagNode : SceneObjectNode
{
    [Stored] private SharedString _tag = new();
    [Stored] private SharedBool _applyToChildren = new();

    public static void SetTagRecursively(Transform transform, string tag)
    {
        transform.SceneObject.Tag = tag;
        foreach (var child in transform)
            SetTagRecursively(child, tag);
    }

    protected override void Perform(SceneObject sceneObject)
    {
        if (_applyToChildren.Value)
            SetTagRecursively(sceneObject.Transform, _tag.Value);
        else
            sceneObject.Tag = _tag.Value;
    }
}
