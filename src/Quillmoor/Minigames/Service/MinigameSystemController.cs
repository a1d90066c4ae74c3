/*
 * Changes the active minigame and keeps the loaded flag and HUD visibility in step with it.
 * SetActiveMinigame announces a game, whose scene the system view then loads;
 * NotifyMinigameInstanceLoaded sets it up once its objects exist. EndActiveMinigame cleans it up
 * and clears the state.
 */
using Quillmoor.Saving;

namespace Quillmoor.Minigames;

/// <summary>Brings a minigame in, and sees it out.</summary>
public sealed class MinigameSystemController(MinigameSystemModel model)
{
    public static MinigameSystemController ForService() => new(BriskServiceLocator.Get<MinigameSystemModel>());

    public void SetActiveMinigame(MinigameModel? minigame)
    {
        if (minigame == model.ActiveMinigame)
            return;

        // Lowered before the game changes, so listeners to the change do not find the last game's
        // loaded flag.
        model.ActiveMinigameIsLoaded = false;
        model.ActiveMinigame = minigame;
        model.MinigameHUDVisible.Value = minigame is not null;
    }

    public void NotifyMinigameInstanceLoaded()
    {
        // There must be an active minigame here, or this throws.
        model.ActiveMinigame!.CreateController().SetupMinigame();
        model.MinigameHUDVisible.Value = true;
        // Raised last, so that whoever waits for it finds the game already set up.
        model.ActiveMinigameIsLoaded = true;
    }

    public void CancelActiveMinigame()
    {
        var controller = model.ActiveMinigame?.CreateController();
        controller?.RestartMinigame();
        controller?.CancelMinigame();
    }

    public void EndActiveMinigame()
    {
        if (model.ActiveMinigame is not { } minigame)
            return;

        // Cleanup comes before the game is cleared, because clearing it makes the system view
        // destroy the scene objects.
        minigame.CreateController().CleanupMinigame();
        model.ActiveMinigame = null;
        model.ActiveMinigameIsLoaded = false;
        model.MinigameHUDVisible.Value = false;
    }

    /// <summary>For leaving the world: ends the game with no outcome, so that its graph takes neither route, and with no save.</summary>
    public void AbandonActiveMinigame()
    {
        if (model.ActiveMinigame is not { } minigame)
            return;

        minigame.IsSetup = false;
        minigame.IsActive = false;
        EndActiveMinigame();
        new SaveSystemController(BriskServiceLocator.Get<SaveSystemModel>()).CancelSaveRequests();
    }
}
