using Quillmoor.HUD;
using Quillmoor.Mountain;
using Quillmoor.Player;
using Quillmoor.Scenes;
using Quillmoor.Transitions;
using Quillmoor.UI;
using static Kestrel.BriskServices.BriskServiceLocator;

namespace Quillmoor.Saving;

public sealed partial class SaveSystemController
{
    public event Action<RequestFailedReason>? OnRequestLoadFailed;

    public enum RequestFailedReason
    {
        ActionAlreadyInProgress,
    }

    public bool IsGameLoadRequestedOrInProgress() => model.IsGameLoadRequested || model.IsLoadInProgress;

    public void RequestGameLoad()
    {
        if (model.IsLoadInProgress)
            OnRequestLoadFailed?.Invoke(RequestFailedReason.ActionAlreadyInProgress);
        else
            model.IsGameLoadRequested = true;
    }

    /// <summary>Start-up: loads the settings and finds out whether there is a game to continue.</summary>
    public async Task NotifyViewLoaded()
    {
        SetCurrentProfile(0);
        try
        {
            await PerformSettingsLoadAsync();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // The menu waits for the event below, and the authored settings will do.
            Log.Exception(exception);
        }

        model.IsMainSaveProfileValid = await AddressableData.DoesGameDataExist(model.CurrentProfile.SaveProfileID);
        model._InvokeOnSettingsInitialLoadProcessComplete();
    }

    public async Task PerformSettingsLoadAsync()
    {
        await AddressableData.InitSettings();
        await AddressableData.LoadSettings(model.CurrentProfile.SaveProfileID);
    }

    /// <summary>Loads the current profile and its world behind the loading screen. A load that fails ends at the main menu.</summary>
    public async Task PerformGameLoadAsyncInternal()
    {
        model.IsGameLoadRequested = false;
        model.IsLoadInProgress = true;
        var loading = Get<LoadingScreenModel>();
        try
        {
            var isProfileUnreadable = await LoadGameOrAbandon(loading);
            if (loading.HasFailed)
            {
                await GameStateTransitionController.ReturnToMainMenu(model.Transition);
                return;
            }

            HUDServiceController.ForService().ShowHUD();

            // Otherwise the new game that begins would look like the one the player meant to continue.
            if (isProfileUnreadable)
                new ToastController(model.UnreadableSaveToast).ShowToast();

            // Saving stays off for locks taken during the load, until their holders give them back.
            model.LockHandles.Clear();
        }
        finally
        {
            model.IsLoadInProgress = false;
        }
    }

    /// <summary>Writes the game data, which must still be as authored, to the profile that new games start from.</summary>
    public async Task CreateDefaultSaveFile()
    {
        await AddressableData.InitGame();
        var timestamp = SaveProfileController.ConvertDateTimeToTimestamp(Clock.Now);
        if (await AddressableData.SaveGameData(SaveSystemModel.DefaultSaveProfileID, timestamp, FrameBudget))
            model.HasCreatedDefaultSaveThisRun = true;
    }

    /// <summary>Replaces the current profile's game with a new one.</summary>
    public async Task ResetToDefaultSaveFile(bool returnToMenu = true)
    {
        // The world goes first. Left standing, its objects would record their state into the fresh data.
        if (returnToMenu)
            await GameStateTransitionController.ReturnToMainMenu(model.Transition);

        CancelSaveRequests();
        ClearAllSaveLocks();
        await PrepareGameData();

        var hasDefaults = await AddressableData.LoadGameData(SaveSystemModel.DefaultSaveProfileID) != "";
        if (hasDefaults || !model.HasLoadedGameThisRun)
            await WriteCurrentProfile();
        else
            Log.Error("SaveSystemController: The game was not reset, because the default save cannot be read.");
    }

    private async Task PrepareGameData()
    {
        await AddressableData.InitGame();
        if (!model.HasCreatedDefaultSaveThisRun && !model.HasLoadedGameThisRun)
            await CreateDefaultSaveFile();
    }

    /// <returns>Whether the profile's file was there but could not be read, so that a new game began.</returns>
    private async Task<bool> LoadGameOrAbandon(LoadingScreenModel loading)
    {
        var screen = new LoadingScreenController(loading);
        var isProfileUnreadable = false;
        try
        {
            await GameStateTransitionController.HideAllMenus();
            screen.SetDataLoadComplete(false);
            var isShown = screen.ShowLoadingScreen() is not null;
            if (isShown)
                await Wait.Until(() => loading.IsReadyToLoadData);
            else
                Log.Error("SaveSystemController: The loading screen could not be shown.");

            await ClearWorld();
            isProfileUnreadable = !await LoadProfile();
            screen.SetTargetRegion(RespawnRegion());
            new MountainResetController(Get<MountainResetModel>()).Reset();
            RepairStoryOnce();
            screen.SetDataLoadComplete(true);

            // The screen loads the world. Without one, that falls to us.
            if (!isShown)
            {
                await screen.LoadAsync(Get<LoaderFactory>().AreaLoaderView);
                await screen.FinishLoading();
            }

            await new TransitionController(model.Transition).Play(isReversed: true);
            await Wait.While(() => loading.IsLoading);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            screen.AbandonLoading();
        }

        return isProfileUnreadable;
    }

    private async Task ClearWorld()
    {
        var loaders = Get<LoaderFactory>();
        var phases = loaders.SceneSystemModel;
        var scenes = new SceneSystemController(phases);
        await scenes.MoveToPhase(phases.PreloadPhase, forceUnloadAllOtherScenes: true);
        await scenes.MoveToPhase(phases.LoadingPhase);
        await loaders.AreaLoaderView.UnloadAllRegions();

        // Whatever held a lock went with its scene, and whatever wanted saving is about to be replaced.
        CancelSaveRequests();
        ClearAllSaveLocks();
    }

    /// <returns>False when the profile's file was there but nothing could be read from it.</returns>
    private async Task<bool> LoadProfile()
    {
        await PrepareGameData();
        model.HasLoadedGameThisRun = true;
        var isReadable = true;
        AddressableData.OnLoadFailed += OnLoadFailed;
        try
        {
            var timestamp = await AddressableData.LoadGameData(model.CurrentProfile.SaveProfileID);
            new SaveProfileController(model.CurrentProfile).SetLastSaveTimestamp(timestamp);
        }
        finally
        {
            AddressableData.OnLoadFailed -= OnLoadFailed;
        }

        return isReadable;

        void OnLoadFailed(string label) => isReadable &= label != AddressableLabelLookup.GameDataLabel;
    }

    private static void RepairStoryOnce()
    {
        var tracker = Get<DropletTrackerSystemModel>();
        if (tracker.HasSaveDataMigrated)
            return;

        new DropletTrackerSystemController(tracker).LoadExistingDropletCounters();
        new SecondaryQuestSaveMigratorController(Get<SecondaryQuestSaveMigratorModel>()).MigrateSecondaryQuestSaveData();
    }

    private static RegionModel? RespawnRegion() =>
        Get<PlayerService>().CurrentPlayer.RespawnLocation is { } location
            ? new RegionSystemController(Get<RegionSystemModel>()).GetRegionForScenePath(location.ScenePath)
            : null;
}
