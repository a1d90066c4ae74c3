/*
 * Starts the unloads, then the loads, and polls both once a frame for a combined progress. The
 * loads begin with activation held back, so no new scene wakes while an unload or another load is
 * still going. Once that wait ends, the loaded scenes are woken one after another.
 */
using Kestrel.Engine.Content;

namespace Kestrel.UI.TransitionSystem;

/// <summary>Unloads and loads scenes side by side, then wakes the new ones in the order given.</summary>
public sealed class MultiSceneTransitionTask : ITransitionTask
{
    public string[] UnloadScenes { get; set; } = [];
    public string[] LoadScenes { get; set; } = [];
    public float Progress { get; private set; }
    public LoadSceneMode Mode { get; set; } = LoadSceneMode.Additive;

    public async Task ExecuteAsync()
    {
        Progress = 0;
        // With both lists empty the progress would be 0 / 0.
        var sceneCount = Math.Max(1, UnloadScenes.Length + LoadScenes.Length);
        // ToList starts the operations here, once; a lazy sequence would start them again on each
        // pass below.
        var unloads = UnloadScenes.Select(StartUnload).OfType<AssetHandle>().ToList();
        var loads = LoadScenes.Select(StartLoad).OfType<SceneLoad>().ToList();
        do
        {
            await Wait.NextFrame();
            // A scene whose operation came back null adds nothing here but still counts in the
            // divisor, so the value can stay low until it is set to 1 at the end.
            Progress = unloads.Concat(loads).Sum(operation => operation.Progress) / sceneCount;
        }
        while (unloads.Exists(unload => !unload.IsDone) || loads.Exists(SingleSceneTransitionTask.IsBuilding));

        foreach (var load in loads)
        {
            load.AllowSceneActivation = true;
            await load.WaitAsync();
        }

        Progress = 1;
        await Wait.NextFrame();
    }

    private static AssetHandle? StartUnload(string name)
    {
        var unload = SceneLoader.UnloadAsync(name);
        if (unload is null)
            Log.Error($"Failed to unload scene {name}. UnloadSceneAsync returned null.");

        return unload;
    }

    private SceneLoad? StartLoad(string name)
    {
        var load = SceneLoader.LoadAsync(name, Mode, activateOnLoad: false);
        if (load is null)
            Log.Error($"Failed to load scene {name}. LoadSceneAsync returned null.");

        return load;
    }
}
