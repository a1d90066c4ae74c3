namespace Kestrel.Utils;

/// <summary>Lookups on scene objects.</summary>
public static partial class SceneObjectExtensions
{
    public static T? FindComponentInParent<T>(this SceneObject sceneObject) where T : class =>
        sceneObject.Transform.FindComponentInParent<T>();

    /// <summary>The first <typeparamref name="T"/> on the object or its ancestors. Logs an error when there is none.</summary>
    public static T? FindComponentInParent<T>(this Transform transform) where T : class
    {
        var component = transform.GetComponentInParent<T>();
        if (component is null)
            Log.Error($"[GameObjectExtensions::FindComponentInParent] No component in parent: {transform.Parent?.Name}");

        return component;
    }

    public static T? GetComponentInChildrenOrAssert<T>(this SceneObject sceneObject) where T : class =>
        sceneObject.GetComponentInChildren<T>();

    public static T? GetComponentOrAssert<T>(this SceneObject sceneObject) where T : class => sceneObject.GetComponent<T>();
}
