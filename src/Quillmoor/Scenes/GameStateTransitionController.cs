using Kestrel.UI;
using Quillmoor.Audio;
using Quillmoor.Audio.Ambience;
using Quillmoor.Audio.Music;
using Quillmoor.Saving;
using Quillmoor.Scenes;
using Quillmoor.Transitions;
using Quillmoor.Utilities;
using static Kestrel.BriskServices.BriskServiceLocator;

namespace Quillmoor;

/// <summary>The two ways out of play: the pause menu, and the return to the main menu.</summary>
public static class GameStateTransitionController
{
    /// <summary>Takes the world down behind a transition and brings the main menu back.</summary>
    public static async Task ReturnToMainMenu(TransitionModel transition)
    {
        var saves = new SaveSystemController(Get<SaveSystemModel>());
        var screen = new TransitionController(transition);
        saves.PauseAutosave();
        try
        {
            await screen.Play(isReversed: false);
            await LeaveWorld(saves);
            await screen.Play(isReversed: true);
        }
        finally
        {
            saves.NotifyReturnToMenu();
            saves.ResumeAutosave();
        }
    }

    private static async Task LeaveWorld(SaveSystemController saves)
    {
        var loaders = Get<LoaderFactory>();
        var phases = loaders.SceneSystemModel;
        var scenes = new SceneSystemController(phases);

        // Unloading empties the zone stacks and clears the region, which asks for a save of a half-dismantled world. Save the
        // whole one instead, and nothing after it.
        if (phases.CurrentPhase == phases.GamePlayingPhase)
            await saves.PerformSaveAsyncImmediate();

        saves.AddSavingLock("Return to menu");

        new LoopedAudioSystemController(Get<MusicSystemModel>()).Reset();
        new LoopedAudioSystemController(Get<AmbienceSystemModel>()).Reset();
        await loaders.AreaLoaderView.UnloadAllRegions();
        await scenes.MoveToPhase(phases.PreloadPhase, forceUnloadAllOtherScenes: true);

        new UILayerSystemController(Get<UILayerSystemModel>()).Reset();
        new PopupResetSystemController(Get<PopupResetSystemModel>()).RequestReset();

        // What the resets destroyed must be gone before the menu builds its own.
        await Wait.Frames(2);
        await scenes.MoveToPhase(phases.SplashPhase);
    }
}
