using Kestrel.Engine.Content;

namespace Kestrel.Scenes;

/// <summary>The engine's scene loading as a service. It reuses its event arguments; a nested event gets its own.</summary>
public class BriskSceneManager : ServiceAsset<ISceneManager>, ISceneManager
{
    private BeforeSceneLoadedEventArgs? _beforeArgs;
    private SceneUnloadedEventArgs? _unloadArgs;
    private ActiveSceneChangedEventArgs? _activeChangeArgs;

    public event EventHandler<BeforeSceneLoadedEventArgs>? BeforeSceneLoaded;

    public event EventHandler<SceneUnloadedEventArgs>? BeforeSceneUnloaded;

    public event EventHandler<SceneUnloadedEventArgs>? SceneUnloaded;

    public event EventHandler<SceneLoadedEventArgs>? SceneLoaded;

    public event EventHandler<ActiveSceneChangedEventArgs>? ActiveSceneChanged;

    public Scene? LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        RaiseBeforeLoad(SceneLoader.Find(sceneName), mode, null);
        SceneLoader.Load(sceneName, mode);
        return SceneLoader.Find(sceneName);
    }

    public Scene? LoadScene(int sceneBuildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        AddressAt(sceneBuildIndex) is { } address ? LoadScene(address, mode) : null;

    public LoadSceneAsyncWaitHandle LoadSceneAsync(
        string sceneName, LoadSceneMode mode = LoadSceneMode.Single, bool allowSceneActivation = true)
    {
        var (handle, scene) = (new LoadSceneAsyncWaitHandle(), SceneLoader.Find(sceneName));
        RaiseBeforeLoad(scene, mode, handle);
        handle.Attach(SceneLoader.LoadAsync(sceneName, mode, allowSceneActivation), scene, allowSceneActivation);
        return handle;
    }

    public LoadSceneAsyncWaitHandle? LoadSceneAsync(
        int sceneBuildIndex, LoadSceneMode mode = LoadSceneMode.Single, bool allowSceneActivation = true) =>
        AddressAt(sceneBuildIndex) is { } address ? LoadSceneAsync(address, mode, allowSceneActivation) : null;

    public AssetHandle? UnloadScene(Scene? scene)
    {
        if (scene is not { IsLoaded: true })
        {
            Log.Error($"cannot unload scene, isValid : {scene is not null} Loaded: {false}");
            return null;
        }

        RaiseUnload(BeforeSceneUnloaded, scene);
        return SceneLoader.UnloadAsync(scene);
    }

    public Scene GetActiveScene() => World.ActiveScene;

    protected override void OnValidAwake()
    {
        SceneLoader.SceneUnloaded += OnSceneUnloaded;
        SceneLoader.SceneLoaded += OnSceneLoaded;
        World.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneLoader.SceneUnloaded -= OnSceneUnloaded;
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        World.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    private static string? AddressAt(int sceneBuildIndex)
    {
        var address = SceneLoader.AllScenes.ElementAtOrDefault(sceneBuildIndex);
        if (address is null)
            Log.Error($"scene found at index {sceneBuildIndex} is {address}, valid: {false}");

        return address;
    }

    private static T Borrow<T>(ref T? slot) where T : class, new() => Interlocked.Exchange(ref slot, null) ?? new T();

    private void OnSceneUnloaded(Scene scene) => RaiseUnload(SceneUnloaded, scene);

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => SceneLoaded?.Invoke(this, new SceneLoadedEventArgs(scene, mode));

    private void OnActiveSceneChanged(Scene? previous, Scene next)
    {
        if (ActiveSceneChanged is not { } handlers)
            return;

        var args = Borrow(ref _activeChangeArgs);
        (args.LastScene, args.NextScene) = (previous, next);
        handlers(this, args);
        (args.LastScene, args.NextScene, _activeChangeArgs) = (null, null, args);
    }

    private void RaiseBeforeLoad(Scene? scene, LoadSceneMode mode, LoadSceneAsyncWaitHandle? handle)
    {
        if (BeforeSceneLoaded is not { } handlers)
            return;

        var args = Borrow(ref _beforeArgs);
        (args.Scene, args.Mode, args.AsyncHandle) = (scene, mode, handle);
        handlers(this, args);
        (args.Scene, args.Mode, args.AsyncHandle, _beforeArgs) = (null, default, null, args);
    }

    private void RaiseUnload(EventHandler<SceneUnloadedEventArgs>? handlers, Scene scene)
    {
        if (handlers is null)
            return;

        var args = Borrow(ref _unloadArgs);
        args.Scene = scene;
        handlers(this, args);
        (args.Scene, _unloadArgs) = (null, args);
    }
}
