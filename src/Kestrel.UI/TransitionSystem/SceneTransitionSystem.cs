using Kestrel.Engine.Content;

namespace Kestrel.UI.TransitionSystem;

/// <summary>Loads and unloads scenes behind whatever presenters are registered, one transition at a time.</summary>
public class SceneTransitionSystem : DataAsset
{
    private Transition _transition = new();

    public bool IsTransitioning { get; private set; }

    public void AddPresenter(ITransitionPresenter presenter) => _transition.AddPresenter(presenter);

    public void RemovePresenter(ITransitionPresenter presenter) => _transition.RemovePresenter(presenter);

    public Task LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) =>
        RunAsync(new SingleSceneTransitionTask { SceneName = sceneName, Mode = mode });

    public Task LoadScenesAsync(string[] loadScenes, string[] unloadScenes) =>
        RunAsync(new MultiSceneTransitionTask { LoadScenes = loadScenes, UnloadScenes = unloadScenes });

    public Task LoadSceneAsync(string[] loadScenes, string[] unloadScenes) => LoadScenesAsync(loadScenes, unloadScenes);

    public Task LoadScenesAsync(string[] loadScenes) => LoadScenesAsync(loadScenes, []);

    public void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(sceneName, mode).Forget();

    public void LoadScene(string[] loadScenes, string[] unloadScenes) => LoadScenesAsync(loadScenes, unloadScenes).Forget();

    public void LoadScenes(string[] scenesToLoad) => LoadScenesAsync(scenesToLoad).Forget();

    protected override void OnEnable() => (_transition, IsTransitioning) = (new Transition(), false);

    private async Task RunAsync(ITransitionTask task)
    {
        if (IsTransitioning)
            throw new InvalidOperationException("Cannot load scenes while scene transition is in progress");

        IsTransitioning = true;
        _transition.AddTransitionTask(task);
        try
        {
            await _transition.ExecuteAsync();
        }
        finally
        {
            _transition.RemoveTransitionTask(task);
            IsTransitioning = false;
        }
    }
}
