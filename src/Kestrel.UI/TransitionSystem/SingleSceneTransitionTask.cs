using Kestrel.Engine.Content;

namespace Kestrel.UI.TransitionSystem;

/// <summary>Loads one scene. One that the engine cannot load ends the work at once, and the transition goes on.</summary>
public sealed class SingleSceneTransitionTask : ITransitionTask
{
    public string SceneName { get; set; } = "";
    public float Progress { get; private set; }
    public LoadSceneMode Mode { get; set; } = LoadSceneMode.Single;

    public async Task ExecuteAsync()
    {
        // The engine has already logged a name it cannot load.
        if (SceneLoader.LoadAsync(SceneName, Mode, activateOnLoad: false) is not { } load)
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

    /// <summary>A load that has failed is done without ever being ready.</summary>
    internal static bool IsBuilding(SceneLoad load) => load is { IsDone: false, Progress: < SceneLoad.ReadyProgress };
}
