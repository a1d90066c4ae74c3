/*
 * Wraps the loads of SceneTransitionSystem so that a presenter is registered just before one
 * starts and removed when it ends. The awaitable forms lead to With, and the void forms call those
 * and forget the task. Nothing is kept here between calls.
 */
using Kestrel.Engine.Content;

namespace Kestrel.UI.TransitionSystem;

/// <summary>Loads with one more presenter, for that load only.</summary>
public static class SceneTransitionSystemOneTimePresenterExtensions
{
    extension(SceneTransitionSystem system)
    {
        public Task LoadSceneAsync(string sceneName, ITransitionPresenter oneTimePresenter, LoadSceneMode mode = LoadSceneMode.Single) =>
            With(system, oneTimePresenter, () => system.LoadSceneAsync(sceneName, mode));

        public Task LoadScenesAsync(string[] scenesToLoad, string[] scenesToUnload, ITransitionPresenter oneTimePresenter) =>
            With(system, oneTimePresenter, () => system.LoadScenesAsync(scenesToLoad, scenesToUnload));

        public Task LoadScenesAsync(string[] scenesToLoad, ITransitionPresenter oneTimePresenter) =>
            system.LoadScenesAsync(scenesToLoad, [], oneTimePresenter);

        public void LoadScene(string sceneName, ITransitionPresenter oneTimePresenter, LoadSceneMode mode = LoadSceneMode.Single) =>
            system.LoadSceneAsync(sceneName, oneTimePresenter, mode).Forget();

        public void LoadScenes(string[] scenesToLoad, string[] scenesToUnload, ITransitionPresenter oneTimePresenter) =>
            system.LoadScenesAsync(scenesToLoad, scenesToUnload, oneTimePresenter).Forget();

        public void LoadScenes(string[] scenesToLoad, ITransitionPresenter oneTimePresenter) =>
            system.LoadScenesAsync(scenesToLoad, oneTimePresenter).Forget();
    }

    /// <summary>
    /// The load comes as a delegate because it must not begin until the presenter is in the list
    /// that the first phase copies.
    /// </summary>
    private static async Task With(SceneTransitionSystem system, ITransitionPresenter presenter, Func<Task> load)
    {
        system.AddPresenter(presenter);
        try
        {
            await load();
        }
        finally
        {
            // Reached as well when the load throws or is refused because another is in progress.
            // One entry is removed, so a presenter that was registered beforehand stays
            // registered.
            system.RemovePresenter(presenter);
        }
    }
}
