namespace Kestrel.Utils;

/// <summary>Shorthands for two common component lookups.</summary>
public static class ComponentExtensions
{
    public static T? AddComponentIfDoesntExist<T>(this SceneObject? sceneObject) where T : Component => sceneObject.AddOrGetComponent<T>();

    public static T[] GetComponentsInChildren<T>(this Component? component, bool includeParent, bool includeInactive) where T : class =>
        [.. component.GetChildComponents<T>(includeParent, includeInactive)];
}
