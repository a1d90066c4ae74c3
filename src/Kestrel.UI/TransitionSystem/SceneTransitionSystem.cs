/*
 * Runs scene work through one shared Transition, without overlap. A load first checks
 * IsTransitioning, then fills in a reused task object and hands it to RunAsync, which registers
 * the task, runs the transition and cleans up. Presenters stay registered from one load to the
 * next, until they are removed or the asset is enabled again.
 */
using Kestrel.Engine.Content;

namespace Kestrel.UI.TransitionSystem;

/// <summary>Loads and unloads scenes behind whatever presenters are registered, one transition at a time.</summary>
public class SceneTransitionSystem : DataAsset
{
    private Transition _transition = new();
    private SingleSceneTransitionTask _singleSceneTransitionTask = new();
    private MultiSceneTransitionTask _multiSceneTransitionTask = new();

    public bool IsTransitioning { get; private set; }

    public void AddPresenter(ITransitionPresenter presenter) => _transition.AddPresenter(presenter);

    public void RemovePresenter(ITransitionPresenter presenter) => _transition.RemovePresenter(presenter);

    public async Task LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // Checked before the task is written to, since a running transition may still read that
        // same object. The exception lands in the returned task, not at the call.
        ThrowIfTransitioning();
        (_singleSceneTransitionTask.Mode, _singleSceneTransitionTask.SceneName) = (mode, sceneName);
        await RunAsync(_singleSceneTransitionTask);
    }

    public async Task LoadScenesAsync(string[] loadScenes, string[] unloadScenes)
    {
        ThrowIfTransitioning();
        (_multiSceneTransitionTask.LoadScenes, _multiSceneTransitionTask.UnloadScenes) = (loadScenes, unloadScenes);
        await RunAsync(_multiSceneTransitionTask);
    }

    public Task LoadSceneAsync(string[] loadScenes, string[] unloadScenes) => LoadScenesAsync(loadScenes, unloadScenes);

    public Task LoadScenesAsync(string[] loadScenes) => LoadScenesAsync(loadScenes, []);

    public void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(sceneName, mode).Forget();

    public void LoadScene(string[] loadScenes, string[] unloadScenes) => LoadScenesAsync(loadScenes, unloadScenes).Forget();

    public void LoadScenes(string[] scenesToLoad) => LoadScenesAsync(scenesToLoad).Forget();

    /// <summary>
    /// Fresh objects drop presenters and tasks left from before; a flag left true would refuse
    /// later loads.
    /// </summary>
    protected override void OnEnable() =>
        (_transition, _singleSceneTransitionTask, _multiSceneTransitionTask, IsTransitioning) = (new(), new(), new(), false);

    private void ThrowIfTransitioning()
    {
        if (IsTransitioning)
            throw new InvalidOperationException("Cannot load scenes while scene transition is in progress");
    }

    private async Task RunAsync(ITransitionTask task)
    {
        // No await lies between the check and this line, so a second call on the same thread
        // cannot slip in.
        IsTransitioning = true;
        _transition.AddTransitionTask(task);
        try
        {
            await _transition.ExecuteAsync();
        }
        finally
        {
            // Left in the list, the task would run again with the next transition.
            _transition.RemoveTransitionTask(task);
            IsTransitioning = false;
        }
    }
}
