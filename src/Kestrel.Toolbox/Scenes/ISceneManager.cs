using Kestrel.Engine.Content;

namespace Kestrel.Scenes;

/// <summary>Loads and unloads scenes, and tells of it before and after. A handler must not keep the arguments that it is given.</summary>
public interface ISceneManager : IService
{
    event EventHandler<BeforeSceneLoadedEventArgs>? BeforeSceneLoaded;

    event EventHandler<SceneUnloadedEventArgs>? BeforeSceneUnloaded;

    event EventHandler<SceneUnloadedEventArgs>? SceneUnloaded;

    event EventHandler<SceneLoadedEventArgs>? SceneLoaded;

    event EventHandler<ActiveSceneChangedEventArgs>? ActiveSceneChanged;

    Scene? LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single);

    /// <param name="sceneBuildIndex">A position in <see cref="SceneLoader.AllScenes"/>.</param>
    Scene? LoadScene(int sceneBuildIndex, LoadSceneMode mode = LoadSceneMode.Single);

    LoadSceneAsyncWaitHandle LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single, bool allowSceneActivation = true);

    LoadSceneAsyncWaitHandle? LoadSceneAsync(
        int sceneBuildIndex, LoadSceneMode mode = LoadSceneMode.Single, bool allowSceneActivation = true);

    AssetHandle? UnloadScene(Scene? scene);

    Scene GetActiveScene();
}
