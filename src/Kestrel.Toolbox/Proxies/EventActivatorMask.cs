using Kestrel.Dynamic;
using Kestrel.Project;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>Decides which objects may set an event off.</summary>
public interface IEventActivatorMask
{
    bool Intersects(EngineObject? obj);
}

/// <summary>A stored reference to any kind of activator mask.</summary>
public sealed class EventActivatorMaskRef : SerializableInterfaceRef<IEventActivatorMask>;

/// <summary>Lets through the objects that are on one of its layers, have one of its tags and satisfy its expression.</summary>
public sealed class EventActivatorMask : DataAsset, IEventActivatorMask
{
    [Stored] private bool _testRoot;
    [Stored] private LayerMask _layerMask = LayerMask.Everything;
    [Stored] private string[] _tags = [];
    [Stored] private string _evalStatement = "";

    public LayerMask LayerMask { get => _layerMask; set => _layerMask = value; }

    /// <summary>With none, tags are not tested.</summary>
    public string[] Tags { get => _tags; set => _tags = value; }

    /// <summary>An optional expression in which $ is the activating scene object.</summary>
    public string EvalStatement { get => _evalStatement; set => _evalStatement = value; }

    public bool Intersects(EngineObject? obj) => Intersects(SceneObjectUtil.GetSceneObjectFromSource(obj));

    public bool Intersects(Component? c) => Intersects(c.OrNull()?.SceneObject);

    public bool Intersects(SceneObject? sceneObject)
    {
        var activator = _testRoot ? sceneObject.FindRoot() : sceneObject;
        return activator.IsAlive()
            && LayerUtil.Intersects(_layerMask, activator)
            && (_tags is null or [] || MultiTagHelper.HasTag(activator, _tags))
            && (string.IsNullOrEmpty(_evalStatement) || Evaluator.EvalBool(_evalStatement, activator));
    }
}
