using Kestrel.InputSystem;
using Kestrel.UI;
using Quillmoor.Analytics;
using Quillmoor.Audio;
using Quillmoor.Audio.Ambience;
using Quillmoor.Audio.Music;
using Quillmoor.HUD;
using Quillmoor.Memories;
using Quillmoor.Minigames;
using Quillmoor.Prompts;
using Quillmoor.Saving;
using Quillmoor.Scenes;
using Quillmoor.Transitions;
using Quillmoor.UI;
using Quillmoor.Utilities;
using static Kestrel.BriskServices.BriskServiceLocator;

namespace Quillmoor;

/// <summary>The two ways out of play: the pause menu, and the return to the main menu.</summary>
public static class GameStateTransitionController
{
    private static ExclusiveOperation _pausing = new();
    private static Task _returning = Task.CompletedTask;

    /// <summary>From the quit to the title until the title has come up.</summary>
    public static bool IsReturningToMainMenu => !_returning.IsCompleted;

    /// <summary>Opens the pause menu, unless it is open or opening.</summary>
    public static void PauseGame() =>
        _pausing.Start(() => MenuServiceController.ForService().TryTurnOnSystemPanel(Get<MenuServiceModel>().PauseMenuPanelType));

    /// <summary>Takes the world down behind a transition and brings the main menu back. A second call joins the first.</summary>
    public static Task ReturnToMainMenu(TransitionModel transition) =>
        _returning.IsCompleted ? _returning = Return(transition) : Task.WhenAll(HideAllMenus(), _returning);

    internal static Task HideAllMenus()
    {
        var menus = MenuServiceController.ForService();
        return Task.WhenAll(menus.HideAllGameMenus(), menus.HideAllSystemMenus());
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => (_pausing, _returning) = (new ExclusiveOperation(), Task.CompletedTask);

    private static async Task Return(TransitionModel transition)
    {
        var saves = new SaveSystemController(Get<SaveSystemModel>());
        var screen = new TransitionController(transition);
        saves.PauseAutosave();
        try
        {
            await HideAllMenus();
            await screen.Play(isReversed: false);
            await LeaveWorld(saves);
            await screen.Play(isReversed: true);
        }
        finally
        {
            saves.NotifyReturnToMenu();
            saves.ResumeAutosave();
        }

        AnalyticsServiceController.ForService().LogEvent(AnalyticsConsts.EventNameConsts.ReturnToMenu);
    }

    private static async Task LeaveWorld(SaveSystemController saves)
    {
        var loaders = Get<LoaderFactory>();
        var phases = loaders.SceneSystemModel;
        var scenes = new SceneSystemController(phases);

        // Unloading empties the zone stacks and clears the region, which asks for a save of a half-dismantled world. Save the
        // whole one instead, and nothing after it. From inside a memory nothing is saved: the game stays as it was saved when
        // the memory was entered.
        if (phases.CurrentPhase == phases.GamePlayingPhase && !Get<MemorySystemModel>().IsInMemory)
            await saves.PerformSaveAsyncImmediate();

        saves.AddSavingLock("Return to menu");

        // A minigame cut off by the quit would otherwise still count as running in the next game.
        MinigameSystemController.ForService().AbandonActiveMinigame();

        new LoopedAudioSystemController(Get<MusicSystemModel>()).Reset();
        new LoopedAudioSystemController(Get<AmbienceSystemModel>()).Reset();
        await loaders.AreaLoaderView.UnloadAllRegions();
        await scenes.MoveToPhase(phases.PreloadPhase, forceUnloadAllOtherScenes: true);

        // A menu opened as the screen went dark would stop time, and with it the transition that hides it.
        await HideAllMenus();
        new UILayerSystemController(Get<UILayerSystemModel>()).Reset();
        MenuServiceController.ForService().Reset();
        HUDServiceController.ForService().Reset();
        PromptSystemController.ForService().HideAllPrompts();
        new PopupResetSystemController(Get<PopupResetSystemModel>()).RequestReset();

        // A graph that was cut short has left its mask on, or its group pushed, and the next game would start with the
        // player rooted.
        Get<InputManager>().RemoveAllInputMasks();
        Get<InputManager>().ResetToDefaultGroup();

        // What the resets destroyed must be gone before the menu builds its own.
        await Wait.Frames(2);
        await scenes.MoveToPhase(phases.SplashPhase);

        // Until the title masks them, the keys of the logbook and the backpack work again, and a book opened in those
        // frames would stay open over the title, where a memory could be started from it with no world to go into.
        await MenuServiceController.ForService().HideAllGameMenus();
    }
}
