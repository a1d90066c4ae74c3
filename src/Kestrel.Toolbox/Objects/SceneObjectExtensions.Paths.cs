namespace Kestrel.Utils;

public static partial class SceneObjectExtensions
{
    /// <summary>Puts the child under the parent with this local pose, and gives it back.</summary>
    public static SceneObject AddChild(
        this SceneObject _parentGO, SceneObject _childGO, Vector3 _localPosition, Quaternion _localRotation, Vector3 _localScale)
    {
        var transform = _childGO.Transform;
        transform.SetParent(_parentGO.Transform);
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (_localPosition, _localRotation, _localScale);
        return _childGO;
    }

    public static SceneObject AddChild(this SceneObject _parentGO, SceneObject _childGO) =>
        _parentGO.AddChild(_childGO, Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static SceneObject AddChild(this SceneObject _parentGO, string _childName) => _parentGO.AddChild(new SceneObject(_childName));

    public static SceneObject AddChild(
        this SceneObject _parentGO, string _childName, Vector3 _localPosition, Quaternion _localRotation, Vector3 _localScale) =>
        _parentGO.AddChild(new SceneObject(_childName), _localPosition, _localRotation, _localScale);

    /// <summary>Finds the object at a path from a root, such as "/A/B", making whatever part of it is missing.</summary>
    public static SceneObject? CreateSceneObjectAtPath(string _path)
    {
        var (names, index) = (_path.Trim('/').Split('/'), 0);
        return CreateSceneObject(names, ref index, names.Length);
    }

    /// <summary>The first name is always a root's; <paramref name="_parentTransform"/> is where a later index goes on from.</summary>
    public static SceneObject? CreateSceneObject(string[] _pathComponents, ref int _index, int _count, Transform? _parentTransform = null)
    {
        if (_count == 0)
            return null;

        var current = _parentTransform?.SceneObject;
        for (; _index < _count; _index++)
        {
            var name = _pathComponents[_index];
            current = _index == 0 || current is null
                ? World.FindAll<Transform>().Find(root => root.Parent is null && root.Name == name)?.SceneObject ?? new SceneObject(name)
                : current.Transform.Find(name)?.SceneObject ?? current.AddChild(name);
        }

        return current;
    }

    public static string? GetPath(this SceneObject? _sceneObject) => _sceneObject.IsAlive() ? $"/{_sceneObject.Transform.Path}" : null;

    /// <summary>No view lists an object's components, so there is nothing to hide this one from.</summary>
    public static T AddInvisibleComponent<T>(this SceneObject sceneObject) where T : Component => sceneObject.AddComponent<T>();
}
