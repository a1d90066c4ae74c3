namespace Kestrel.Utils;

public static partial class SceneObjectExtensions
{
    /// <summary>Puts the child under the parent with this local pose, and gives it back.</summary>
    public static SceneObject AddChild(
        this SceneObject parent, SceneObject child, Vector3 localPosition, Quaternion localRotation, Vector3 localScale)
    {
        var transform = child.Transform;
        transform.SetParent(parent.Transform);
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (localPosition, localRotation, localScale);
        return child;
    }

    public static SceneObject AddChild(this SceneObject parent, SceneObject child) =>
        parent.AddChild(child, Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static SceneObject AddChild(this SceneObject parent, string childName) => parent.AddChild(new SceneObject(childName));

    public static SceneObject AddChild(
        this SceneObject parent, string childName, Vector3 localPosition, Quaternion localRotation, Vector3 localScale) =>
        parent.AddChild(new SceneObject(childName), localPosition, localRotation, localScale);

    /// <summary>Finds the object at a path from a root, such as "/A/B", making whatever part of it is missing.</summary>
    public static SceneObject? CreateSceneObjectAtPath(string path)
    {
        var (names, index) = (path.Trim('/').Split('/'), 0);
        return CreateSceneObject(names, ref index, names.Length);
    }

    /// <summary>The first name is always a root's; <paramref name="parentTransform"/> is where a later index goes on from.</summary>
    public static SceneObject? CreateSceneObject(string[] pathComponents, ref int index, int count, Transform? parentTransform = null)
    {
        if (count == 0)
            return null;

        var current = parentTransform?.SceneObject;
        for (; index < count; index++)
        {
            var name = pathComponents[index];
            current = index == 0 || current is null
                ? World.FindAll<Transform>().Find(root => root.Parent is null && root.Name == name)?.SceneObject ?? new SceneObject(name)
                : current.Transform.Find(name)?.SceneObject ?? current.AddChild(name);
        }

        return current;
    }

    public static string? GetPath(this SceneObject? sceneObject) => sceneObject.IsAlive() ? $"/{sceneObject.Transform.Path}" : null;

    /// <summary>No view lists an object's components, so there is nothing to hide this one from.</summary>
    public static T AddInvisibleComponent<T>(this SceneObject sceneObject) where T : Component => sceneObject.AddComponent<T>();
}
