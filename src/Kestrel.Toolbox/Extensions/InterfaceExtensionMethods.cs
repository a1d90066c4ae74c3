using Kestrel.Utils;

namespace Kestrel.Extensions;

/// <summary>Component lookups that insist on being asked for an interface.</summary>
public static class InterfaceExtensionMethods
{
    public static T? GetInterface<T>(this SceneObject? gObj) where T : class => Checked<T>(gObj)?.GetComponent<T>();

    public static T? GetInterface<T>(this Component? gObj) where T : class => gObj.Home().GetInterface<T>();

    public static T[] GetInterfaces<T>(this SceneObject? gObj) where T : class =>
        Checked<T>(gObj)?.GetComponents<Behaviour>().Where(Implements<T>).Cast<T>().ToArray() ?? [];

    public static T[] GetInterfaces<T>(this Component? gObj) where T : class => gObj.Home().GetInterfaces<T>();

    public static T? GetInterfaceInChildren<T>(this SceneObject? gObj) where T : class => gObj.GetInterfacesInChildren<T>().FirstOrDefault();

    public static T[] GetInterfacesInChildren<T>(this SceneObject? gObj) where T : class =>
        ComponentUtil.SubtreeRoot(Checked<T>(gObj), includeInactive: false)?.GetComponentsInChildren<Behaviour>().Where(Implements<T>).Cast<T>().ToArray() ?? [];

    // A class that is a T only by variance, through another instantiation of a generic interface, does not count.
    private static bool Implements<T>(Behaviour component) => Array.IndexOf(component.GetType().GetInterfaces(), typeof(T)) >= 0;

    private static SceneObject? Checked<T>(SceneObject? gObj) =>
        typeof(T).IsInterface ? gObj.OrNull() : throw new SystemException("Specified type is not an interface!");
}
