using Kestrel.Engine.Content;

namespace Kestrel;

/// <summary>Shorthands on scene objects, sequences and engine values.</summary>
public static partial class BriskExtensions
{
    public static bool Has<T>(this SceneObject obj) where T : class => obj.Get<T>().IsAlive();

    public static bool Has<T>(this Component obj) where T : class => obj.SceneObject.Has<T>();

    public static T? Get<T>(this SceneObject obj) where T : class => obj.GetComponent<T>();

    public static T? Get<T>(this Component obj) where T : class => obj.GetComponent<T>();

    public static T[] GetAll<T>(this SceneObject obj) where T : class => [.. obj.GetComponents<T>()];

    public static T[] GetAll<T>(this Component obj) where T : class => obj.SceneObject.GetAll<T>();

    public static bool HasComponentOrInterface<T>(this SceneObject obj) where T : class => obj.Has<T>();

    public static bool HasComponentOrInterface<T>(this Component component) where T : class => component.Has<T>();

    public static T? GetComponentOrInterface<T>(this SceneObject obj) where T : class => obj.GetComponent<T>();

    public static T? GetComponentOrInterface<T>(this Component component) where T : class => component.GetComponent<T>();

    public static IEnumerable<T> GetAllComponentsOrInterfaces<T>(this SceneObject obj) where T : class => obj.GetComponents<T>();

    public static IEnumerable<T> GetAllComponentsOrInterfaces<T>(this Component component) where T : class =>
        component.GetComponents<T>();

    public static IEnumerable<T> GetAllComponentsOrInterfacesInChildren<T>(this SceneObject obj) where T : class =>
        obj.GetComponentsInChildren<T>();

    public static IEnumerable<T> GetAllComponentsOrInterfacesInChildren<T>(this Component component) where T : class =>
        component.GetComponentsInChildren<T>();

    /// <summary>Starts at the parent: the object itself is not searched.</summary>
    public static T? GetComponentFromAncestors<T>(this SceneObject? input) where T : class =>
        input.OrNull()?.Transform.Parent?.GetComponentInParent<T>(includeInactive: true);

    /// <summary>Searches the object, active or not, and its active descendants.</summary>
    public static T? GetComponentInHierarchy<T>(this SceneObject? input) where T : class =>
        input.IsAlive() ? input.GetComponentInChildren<T>() ?? input.GetComponent<T>() : null;

    public static List<T> GetComponentsInHierarchy<T>(this SceneObject? input) where T : class =>
        input.IsAlive() ? [.. input.GetComponents<T>().Union(input.GetComponentsInChildren<T>())] : [];

    public static List<T> GetComponentsInHierarchy<T>(this SceneObject?[]? input) where T : class =>
        [.. (input ?? []).SelectMany(obj => obj.GetComponentsInHierarchy<T>())];

    /// <summary>Returns the parent, so that calls chain.</summary>
    public static SceneObject AddChild(this SceneObject parent, SceneObject child, bool worldPositionStays = false)
    {
        child.Transform.SetParent(parent.Transform, worldPositionStays);
        return parent;
    }

    /// <summary>Returns a new object at the world's origin, with components of the given types.</summary>
    public static SceneObject AddChild(this SceneObject? parent, string name, params Type[] components)
    {
        // An object's transform is fixed when it is made.
        var transformType = Array.Find(components, type => type.IsAssignableTo(typeof(Transform)));
        var child = new SceneObject(name, transformType is null ? null : (Transform?)Activator.CreateInstance(transformType, true));
        foreach (var type in components.Where(type => type != transformType))
            child.AddComponent(type);

        child.Transform.SetParent(parent.OrNull()?.Transform);
        return child;
    }

    public static SceneObject AddChild(this SceneObject? parent, params Type[] components) =>
        AddChild(parent, "Scene Object", components);

    public static T AddChild<T>(this SceneObject? parent, string name) where T : Component =>
        AddChild(parent, name, typeof(T)).GetComponent<T>()!;

    public static T AddChild<T>(this SceneObject? parent) where T : Component => AddChild<T>(parent, typeof(T).Name);

    public static SceneObject LoadChild(this SceneObject? parent, string resourcePath) =>
        parent.OrNull()?.Transform is { } transform ? transform.LoadChild(resourcePath) : LoadTemplate(resourcePath).Instantiate();

    public static SceneObject LoadChild(this Transform? parent, string resourcePath) =>
        LoadTemplate(resourcePath).Instantiate(parent.OrNull(), keepWorldPose: true);

    public static void DestroyAllChildrenImmediately(this SceneObject obj) => obj.Transform.DestroyAllChildrenImmediately();

    public static void DestroyAllChildrenImmediately(this Transform trans)
    {
        foreach (var child in trans.Children.ToArray())
            EngineObject.DestroyImmediate(child.SceneObject);
    }

    private static Template LoadTemplate(string resourcePath) =>
        Assets.LoadResource<Template>(resourcePath) ?? throw new AssetNotFoundException($"There is no template '{resourcePath}'.");
}
