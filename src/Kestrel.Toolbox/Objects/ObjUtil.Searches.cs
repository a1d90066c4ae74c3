namespace Kestrel.Utils;

public static partial class ObjUtil
{
    public static EngineObject? FindObjectOfType(Type? tp) => LoadedObjectsOf(tp).FirstOrDefault();

    /// <summary>The active scene objects and their components that are of a class or an interface, each once.</summary>
    public static EngineObject[] FindObjectsOfType(Type? tp) => [.. LoadedObjectsOf(tp)];

    public static int FindObjectsOfType(Type? tp, ICollection<EngineObject> lst) => AddAndCount(lst, FindObjectsOfType(tp));

    public static T? FindObjectOfInterface<T>() where T : class => Implementers<T>().FirstOrDefault();

    public static T[] FindObjectsOfInterface<T>() where T : class => [.. Implementers<T>()];

    public static int FindObjectsOfInterface<T>(ICollection<T> lst) where T : class => AddAndCount(lst, Implementers<T>());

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

    private static List<T> Implementers<T>() where T : class =>
        typeof(T).IsInterface ? World.FindAll<T>() : throw new ArgumentException("Generic Type is not an interface.");

    private static int AddAndCount<T>(ICollection<T> target, IReadOnlyCollection<T> found)
    {
        target.AddRange(found);
        return found.Count;
    }
}
