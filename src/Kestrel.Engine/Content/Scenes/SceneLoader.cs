namespace Kestrel.Engine.Content;

/// <summary>Loads and unloads the scenes of the content folder, named by their address or any tail of it.</summary>
public static class SceneLoader
{
    /// <summary>Raised once the scene's objects have woken, before any of them starts.</summary>
    public static event Action<Scene, LoadSceneMode>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>The addresses of all scenes, the project's first scene at index 0.</summary>
    public static List<string> AllScenes
    {
        get
        {
            var first = Project.FirstScene is { } name ? Assets.Find(name.Text, typeof(SceneDefinition)) : null;
            return [.. Assets.Locate<SceneDefinition>().OrderBy(scene => scene != first).Select(scene => scene.Address)];
        }
    }

    /// <summary>The loaded scene with a name or address, or null.</summary>
    public static Scene? Find(string name) => World.Scenes.FirstOrDefault(scene => scene.Name == name || scene.Path == name);

    /// <summary>Loads a scene within this call. An unknown name is logged and gives null.</summary>
    public static Scene? Load(string name, LoadSceneMode mode = LoadSceneMode.Single) => Locate(name) is { } scene
        ? Load(scene, mode)
        : null;

    /// <summary>Loads a scene over the coming frames. An unknown name is logged and gives null.</summary>
    public static SceneLoad? LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true) =>
        Locate(name) is { } scene ? LoadAsync(scene, mode, activateOnLoad) : null;

    /// <summary>Null when no such scene is loaded.</summary>
    public static AssetHandle? UnloadAsync(string name) => Find(name) is { } scene ? UnloadAsync(scene) : null;

    public static AssetHandle UnloadAsync(Scene scene) => UnloadWhen(() => true, () => scene);

    /// <summary>Lets a load finish, if it has not, and unloads its scene. With no load there is nothing to do.</summary>
    internal static AssetHandle UnloadAsync(SceneLoad? load)
    {
        load?.AllowSceneActivation = true;
        load?.Release();
        return UnloadWhen(() => load is not { IsDone: false }, () => load?.Result);
    }

    internal static Scene Load(AssetLocation scene, LoadSceneMode mode = LoadSceneMode.Single) => Activate(scene, Build(scene), mode);

    internal static SceneLoad LoadAsync(AssetLocation scene, LoadSceneMode mode, bool activateOnLoad)
    {
        var load = new SceneLoad { AllowSceneActivation = activateOnLoad };
        return LoadQueue.Start(load, Steps());

        IEnumerable<LoadStep> Steps()
        {
            var roots = new List<SceneObject>();
            foreach (var progress in BuildInSteps(scene, roots))
            {
                load.Progress = progress * SceneLoad.ReadyProgress;
                yield return LoadStep.Worked;
            }

            load.Progress = SceneLoad.ReadyProgress;
            while (!load.AllowSceneActivation)
                yield return LoadStep.Waiting;

            load.Complete(Activate(scene, roots, mode));
        }
    }

    /// <summary>A scene's roots, dormant.</summary>
    public static List<SceneObject> Build(AssetLocation scene)
    {
        var roots = new List<SceneObject>();
        foreach (var _ in BuildInSteps(scene, roots))
        {
        }

        return roots;
    }

    private static IEnumerable<float> BuildInSteps(AssetLocation scene, List<SceneObject> roots)
    {
        var context = new ImportContext(scene);
        var builder = new ObjectBuilder(context);
        foreach (var _ in builder.AddRoots(scene.Node, roots))
            yield return 0;

        foreach (var progress in builder.ReadInSteps())
            yield return progress;

        context.DoUpkeep();
        context.EnableAssets();
    }

    private static Scene Activate(AssetLocation location, List<SceneObject> roots, LoadSceneMode mode)
    {
        var replaced = mode == LoadSceneMode.Single ? World.Scenes.ToArray() : [];
        var scene = World.CreateScene(location.Name, location.Address);
        if (mode == LoadSceneMode.Single)
            World.ActiveScene = scene;

        foreach (var old in replaced.Reverse())
            Unload(old);

        scene.Adopt([.. roots]);
        SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    private static AssetHandle UnloadWhen(Func<bool> isReady, Func<Scene?> scene)
    {
        var handle = new AssetHandle<Scene?>();
        return LoadQueue.Start(handle, Steps());

        IEnumerable<LoadStep> Steps()
        {
            while (!isReady())
                yield return LoadStep.Waiting;

            Unload(scene());
            handle.Complete(scene());
        }
    }

    private static void Unload(Scene? scene)
    {
        if (scene is not { IsLoaded: true })
            return;

        World.RemoveScene(scene);
        Guarded.Raise(SceneUnloaded, scene);
    }

    private static AssetLocation? Locate(string name)
    {
        if (Assets.Find(name, typeof(SceneDefinition)) is { } scene && scene.Type == typeof(SceneDefinition))
            return scene;

        var hint = NearestName.Hint(name, Assets.Catalog.Suggestions(name, typeof(SceneDefinition)));
        Log.Error($"SceneLoader: there is no scene '{name}'.{hint}");
        return null;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => (SceneLoaded, SceneUnloaded) = (null, null);
}
