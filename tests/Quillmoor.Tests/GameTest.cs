using Kestrel.BriskServices;
using Kestrel.Engine.Content;
using Quillmoor.Player;
using Quillmoor.Saving;

namespace Quillmoor.Tests;

/// <summary>
/// Starts the real game from its boot scene, headless. <see cref="EnterWorld"/> gets into play without going through the menus;
/// files added with <c>AddContent</c> before that replace the game's own.
/// </summary>
public abstract class GameTest : EngineTest
{
    protected static PlayerModel PlayerModel => Service<PlayerService>().CurrentPlayer;
    protected static SceneObject PlayerObject => World.FindByTag("Player") ?? throw new InvalidOperationException("No player.");
    protected static SaveSystemModel SaveModel => Service<SaveSystemModel>();
    protected static SaveSystemController Saves => new(SaveModel);
    protected static string SaveFilePath => AddressableData.SaveFolder + AddressableData.GetFilenameForProfileID("Profile0");

    protected static T Service<T>() where T : BriskServiceModel => BriskServiceLocator.Get<T>();

    protected static T Asset<T>(string address) where T : class => Assets.Load<T>(address);

    protected override HeadlessHost CreateHost(int seed) => new(DataFolder, GameContentFolder, seed);

    /// <summary>Runs until the services are up, the settings are loaded and the splash phase has begun.</summary>
    protected void BootToMenu()
    {
        RunUntil(() => BriskServiceLocator.IsInitialised);
        var phases = Service<LoaderFactory>().SceneSystemModel;
        RunUntil(() => phases.CurrentPhase == phases.SplashPhase && !phases.CurrentlyLoading);
        Await(AddressableData.InitSettings());
        RunFrames(5);
    }

    /// <summary>Starts or continues the game without its opening, and runs until the loading screen has gone and nothing is being saved.</summary>
    protected void EnterWorld()
    {
        // The first quest and lesson wait for the opening, so without it the world stays quiet for the test's own doings.
        AddContent("Story/Opening.template.yaml", "active: false");
        BootToMenu();
        Saves.RequestGameLoad();
        RunUntil(() => !SaveModel.IsLoadInProgress && World.Find<LoadingScreenView>() is null && !SaveModel.IsSaveInProgress);
        Assert.False(Service<LoadingScreenModel>().HasFailed, string.Join('\n', Host.LogEntries));
    }

    protected void SaveNow() => Await(Saves.PerformSaveAsyncImmediate());

    protected void QuitToMenu() => Await(GameStateTransitionController.ReturnToMainMenu(SaveModel.Transition));

    /// <summary>Saves, quits the application, starts it again and continues. Assets must be looked up anew.</summary>
    protected void SaveAndContinue()
    {
        SaveNow();
        Relaunch();
        EnterWorld();
    }

    /// <summary>Puts the player somewhere, and runs long enough for triggers to notice.</summary>
    protected static void MovePlayer(Vector3 position)
    {
        PlayerObject.Transform.Position = position;
        RunFrames(3);
    }
}
