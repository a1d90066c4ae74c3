namespace Kestrel.Engine;

/// <summary>The loaded scenes, and lookups across all of them in a stable order: scene by scene, depth first.</summary>
public static class World
{
    private static readonly List<Scene> Loaded = [];
    private static Scene? _activeScene;

    public static event Action<Scene?, Scene>? ActiveSceneChanged;

    /// <summary>In load order, without <see cref="PersistentScene"/>.</summary>
    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>Holds the objects that survive every load.</summary>
    public static Scene PersistentScene { get; private set; } = new("Persistent", "");

    /// <summary>Where new objects go: the chosen scene, else the oldest, else a new empty one.</summary>
    public static Scene ActiveScene
    {
        get => _activeScene ??= Loaded.Count > 0 ? Loaded[0] : CreateScene("Untitled");
        set
        {
            if (!value.IsLoaded)
                throw new ArgumentException($"The scene {value.Name} is not loaded, so it cannot be the active one.", nameof(value));

            var previous = _activeScene;
            _activeScene = value;
            if (previous != value)
                ActiveSceneChanged?.Invoke(previous, value);
        }
    }

    public static Scene CreateScene(string name, string path = "")
    {
        var scene = new Scene(name, path);
        Loaded.Add(scene);
        return scene;
    }

    /// <summary>Destroys everything in a scene at once and forgets the scene.</summary>
    public static void RemoveScene(Scene scene)
    {
        if (!Loaded.Remove(scene))
            return;

        if (_activeScene == scene)
            _activeScene = null;

        DestroyContents(scene);
        scene.IsLoaded = false;
    }

    /// <summary>Lets an object survive scene loads. One that has a parent is detached from it.</summary>
    public static void KeepAcrossLoads(SceneObject sceneObject)
    {
        sceneObject.Transform.SetParent(null);
        PersistentScene.Adopt(sceneObject);
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var root in Roots(includeInactive))
            root.CollectInChildren(results, includeInactive);

        return results;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.GetComponentInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    /// <summary>The first active object with a name, or at a path such as "Camp/Tent" that may start at any depth.</summary>
    public static SceneObject? FindByName(string path)
    {
        var (name, below) = path.TrimStart('/').Split('/', 2) is [var first, var rest] ? (first, rest) : (path.TrimStart('/'), "");
        return FindFirst((name, below), static (transform, path) =>
            transform.Name == path.name && transform.Find(path.below)?.SceneObject is { ActiveInHierarchy: true } found ? found : null);
    }

    public static SceneObject? FindByTag(string tag) =>
        FindFirst(tag, static (transform, tag) => transform.HasTag(tag) ? transform.SceneObject : null);

    public static List<SceneObject> FindAllByTag(string tag) =>
        [.. FindAll<Transform>().Where(transform => transform.HasTag(tag)).Select(transform => transform.SceneObject)];

    /// <summary>Newest scene first and the persistent objects last, so that views go before the services that they use.</summary>
    internal static void DestroyEverything()
    {
        while (Loaded.Count > 0)
            RemoveScene(Loaded[^1]);

        DestroyContents(PersistentScene);
    }

    // Content looks objects up by name and tag all the time, so the walk stops at the first and gathers nothing on the way.
    private static SceneObject? FindFirst<TQuery>(TQuery query, Func<Transform, TQuery, SceneObject?> look)
    {
        foreach (var scene in Loaded)
        {
            if (FirstIn(scene, query, look) is { } found)
                return found;
        }

        return FirstIn(PersistentScene, query, look);

        static SceneObject? FirstIn(Scene scene, TQuery query, Func<Transform, TQuery, SceneObject?> look)
        {
            foreach (var root in scene.RootTransforms)
            {
                if (root.SceneObject.ActiveSelf && FirstBelow(root, query, look) is { } found)
                    return found;
            }

            return null;
        }

        static SceneObject? FirstBelow(Transform transform, TQuery query, Func<Transform, TQuery, SceneObject?> look)
        {
            if (look(transform, query) is { } found)
                return found;

            foreach (var child in transform)
            {
                if (child.SceneObject.ActiveSelf && FirstBelow(child, query, look) is { } below)
                    return below;
            }

            return null;
        }
    }

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Loaded.Append(PersistentScene).SelectMany(scene => scene.Roots).Where(root => includeInactive || root.ActiveSelf);

    private static void DestroyContents(Scene scene)
    {
        // Everything is disabled before anything is destroyed, so that a disable step still finds its neighbours.
        var roots = Array.FindAll(scene.Roots, root => !root.IsBeingDestroyed);
        foreach (var root in roots)
            root.IsBeingDestroyed = true;

        SceneObject.RefreshActivity(roots);
        foreach (var root in roots)
        {
            root.TearDown();
            root.MarkDestroyed();
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Loaded.Clear();
        _activeScene = null;
        PersistentScene = new("Persistent", "");
        ActiveSceneChanged = null;
    }
}
