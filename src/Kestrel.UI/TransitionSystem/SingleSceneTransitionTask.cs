using Kestrel.Engine.Content;

namespace Kestrel.UI.TransitionSystem;

/// <summary>Loads one scene. One that cannot be loaded is logged, and the transition goes on.</summary>
public sealed class SingleSceneTransitionTask : ITransitionTask
{
    public string SceneName { get; set; } = "";
    public float Progress { get; private set; }
    public LoadSceneMode Mode { get; set; } = LoadSceneMode.Single;

    public async Task ExecuteAsync()
    {
        if (StartLoad(SceneName, Mode) is not { } load)
            return;

        while (IsBuilding(load))
        {
            Progress = load.Progress;
            await Wait.NextFrame();
        }

        load.AllowSceneActivation = true;
        await load.WaitAsync(progress => Progress = progress);
        await Wait.NextFrame();
    }

    internal static SceneLoad? StartLoad(string name, LoadSceneMode mode)
    {
        var load = SceneLoader.LoadAsync(name, mode, activateOnLoad: false);
        if (load is null)
            Log.Error($"Failed to load scene {name}. LoadSceneAsync returned null.");

        return load;
    }

    /// <summary>A load that has failed is done without ever being ready.</summary>
    internal static bool IsBuilding(SceneLoad load) => load is { IsDone: false, Progress: < SceneLoad.ReadyProgress };
}
