using Kestrel.Collections;

namespace Kestrel.Utils;

public static partial class ObjUtil
{
    // For each interface asked about, the engine object types that implement it, found again after each boot.
    private static readonly Dictionary<Type, Type[]> _interfaceToComponentMap = [];

    /// <summary>For an interface, the first object that one of its implementing types finds, asked in type order.</summary>
    public static EngineObject? FindObjectOfType(Type? tp) =>
        tp is { IsInterface: true } ? FirstOfAny(GetInterfaceComponentMap(tp)) : LoadedObjectsOf(tp).FirstOrDefault();

    /// <summary>
    /// The active scene objects and their components of a class. For an interface, what each implementing type finds, in
    /// type order: an object that more than one of them finds is there more than once.
    /// </summary>
    public static EngineObject[] FindObjectsOfType(Type? tp)
    {
        if (tp is not { IsInterface: true })
            return tp is null ? [] : [.. LoadedObjectsOf(tp)];

        using var found = TempCollection.GetList<EngineObject>();
        foreach (var type in GetInterfaceComponentMap(tp))
            found.AddRange(LoadedObjectsOf(type));

        return [.. found];
    }

    public static int FindObjectsOfType(Type? tp, ICollection<EngineObject> lst) => tp is { IsInterface: true }
        ? GetInterfaceComponentMap(tp).Sum(type => AddAndCount(lst, FindObjectsOfType(type)))
        : AddAndCount(lst, FindObjectsOfType(tp));

    public static T? FindObjectOfInterface<T>() where T : class => FirstOfAny(GetInterfaceComponentMap(typeof(T))) as T;

    /// <summary>Each object once, however many of the implementing types find it.</summary>
    public static T[] FindObjectsOfInterface<T>() where T : class
    {
        using var found = TempCollection.GetSet<T>();
        foreach (var type in GetInterfaceComponentMap(typeof(T)))
            found.AddRange(LoadedObjectsOf(type).Cast<T>());

        return [.. found];
    }

    /// <summary>What each implementing type finds, in type order, so an object that more than one finds is added again.</summary>
    /// <returns>How many were added.</returns>
    public static int FindObjectsOfInterface<T>(ICollection<T> lst) where T : class =>
        GetInterfaceComponentMap(typeof(T)).Sum(type => AddAndCount(lst, FindObjectsOfType(type).Cast<T>().ToArray()));

    /// <summary>Names must match exactly here, although <see cref="FindAll(SearchBy, string)"/> ignores their case.</summary>
    public static EngineObject? Find(SearchBy search, string? query) => query is null ? null : search switch
    {
        SearchBy.Tag => SceneObjectUtil.FindWithMultiTag(query),
        SearchBy.Name => World.FindByName(query),
        SearchBy.Type => FindObjectOfType(TypeUtil.FindType(query)),
        _ => null,
    };

    public static T? Find<T>(SearchBy search, string? query) where T : class => GetAsFromSource<T>(Find(search, query));

    /// <summary>Null only for a <paramref name="search"/> that is no member of its enumeration.</summary>
    public static EngineObject[]? FindAll(SearchBy search, string? query) => search switch
    {
        SearchBy.Nothing => [],
        SearchBy.Tag => [.. SceneObjectUtil.FindSceneObjectsWithMultiTag(query)],
        SearchBy.Name => [.. SceneObjectUtil.FindAllByName(query, bIgnoreCase: false)],
        SearchBy.Type => FindObjectsOfType(TypeUtil.FindType(query)),
        _ => null,
    };

    public static EngineObject[]? FindAll(SearchBy search, string? query, Type? tp) =>
        FindAll(search, query)?.Select(hit => GetAsFromSource(tp, hit)).OfType<EngineObject>().Where(IsObjectAlive).ToArray()!;

    public static T[]? FindAll<T>(SearchBy search, string? query) where T : class =>
        FindAll(search, query)?.Select(hit => GetAsFromSource<T>(hit)).OfType<T>().ToArray();

    private static IEnumerable<EngineObject> LoadedObjectsOf(Type? tp)
    {
        if (tp is null)
            yield break;

        foreach (var component in World.FindAll<Component>())
        {
            if (component is Transform && tp.IsInstanceOfType(component.SceneObject))
                yield return component.SceneObject;

            if (tp.IsInstanceOfType(component))
                yield return component;
        }
    }

    private static EngineObject? FirstOfAny(Type[] types) =>
        types.Select(type => LoadedObjectsOf(type).FirstOrDefault()).FirstOrDefault(found => found is not null);

    [RunAt(BootMoment.Reset)]
    private static void ForgetInterfaceComponentMap() => _interfaceToComponentMap.Clear();

    private static Type[] GetInterfaceComponentMap(Type tp)
    {
        if (!tp.IsInterface)
            throw new ArgumentException("Generic Type is not an interface.");

        if (!_interfaceToComponentMap.TryGetValue(tp, out var types))
        {
            types = [.. TypeUtil.GetTypesAssignableFrom(tp).Where(type => TypeUtil.IsType(type, typeof(EngineObject)))];
            _interfaceToComponentMap[tp] = types;
        }

        return types;
    }

    private static int AddAndCount<T>(ICollection<T> target, IReadOnlyCollection<T> found)
    {
        target.AddRange(found);
        return found.Count;
    }
}
