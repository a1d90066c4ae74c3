using Kestrel.Utils;

namespace Kestrel.Extensions;

/// <summary>Component lookups that insist on being asked for an interface.</summary>
public static class InterfaceExtensionMethods
{
    public static T? GetInterface<T>(this SceneObject? gObj) where T : class => Checked<T>(gObj)?.GetComponent<T>();

    public static T? GetInterface<T>(this Component? gObj) where T : class => gObj.Home().GetInterface<T>();

    public static T[] GetInterfaces<T>(this SceneObject? gObj) where T : class => Checked<T>(gObj)?.GetComponents<T>().ToArray() ?? [];

    public static T[] GetInterfaces<T>(this Component? gObj) where T : class => gObj.Home().GetInterfaces<T>();

    public static T? GetInterfaceInChildren<T>(this SceneObject? gObj) where T : class => Checked<T>(gObj)?.GetComponentInChildren<T>();

    public static T[] GetInterfacesInChildren<T>(this SceneObject? gObj) where T : class =>
        Checked<T>(gObj)?.GetComponentsInChildren<T>().ToArray() ?? [];

    private static SceneObject? Checked<T>(SceneObject? gObj) =>
        typeof(T).IsInterface ? gObj.OrNull() : throw new SystemException("Specified type is not an interface!");
}
