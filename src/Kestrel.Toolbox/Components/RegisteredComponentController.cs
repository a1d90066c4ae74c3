/*
 * Keeps a set of instances per class so that components can be found without searching the scene.
 * Register and Unregister walk the same chain of classes through ContainersOf, which creates
 * missing sets on the way, and the queries then need a single lookup.
 */
namespace Kestrel;

/// <summary>The live registered components, each under its own class and its base classes.</summary>
public static class RegisteredComponentController
{
    private static readonly Dictionary<Type, InstanceContainer> InstanceContainers = [];

    /// <summary>
    /// Returns a copy, so a caller may destroy components, and so unregister them, while looping
    /// over it.
    /// </summary>
    public static object[] GetAllOfType(Type type) => InstanceContainers.TryGetValue(type, out var instances) ? [.. instances] : [];

    /// <summary>
    /// Only classes on the walked chain are keys: an interface or the excluded base class as T
    /// gives an empty array.
    /// </summary>
    public static T[] GetAllOfType<T>() where T : IRegisteredComponent => [.. GetAllOfType(typeof(T)).Cast<T>()];

    public static int InstanceCountOfType<T>() where T : IRegisteredComponent => InstanceContainers.GetValueOrDefault(typeof(T))?.Count ?? 0;

    internal static void Register(IRegisteredComponent component)
    {
        foreach (var container in ContainersOf(component))
        {
            if (!container.Add(component))
                Log.Error("RegisteredComponentController error: Tried to register same instance twice");
        }
    }

    internal static void Unregister(IRegisteredComponent component)
    {
        foreach (var container in ContainersOf(component))
        {
            if (!container.Remove(component))
                Log.Error("RegisteredComponentController error: Tried to unregister unknown instance");
        }
    }

    /// <summary>
    /// For a class C derived from B, derived from RegisteredComponent, this yields the sets of C
    /// and B. The null test ends the walk when the stated base class is not among the ancestors.
    /// </summary>
    private static IEnumerable<InstanceContainer> ContainersOf(IRegisteredComponent component)
    {
        var last = component.GetRegisteredComponentBaseClassType();
        for (var type = component.GetType(); type is not null && type != last; type = type.BaseType)
            yield return InstanceContainers.TryGetValue(type, out var container) ? container : InstanceContainers[type] = [];
    }

    /// <summary>
    /// Components registered before this runs are no longer found, and unregistering one afterwards
    /// logs an error for each of its classes.
    /// </summary>
    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => InstanceContainers.Clear();

    public sealed class InstanceContainer : HashSet<IRegisteredComponent>;
}
