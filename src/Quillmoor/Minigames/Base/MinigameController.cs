using Quillmoor.Saving;

namespace Quillmoor.Minigames;

/// <summary>Takes a minigame from being set up, through play, to being cleared away. Nothing is saved while it is played.</summary>
public class MinigameController(MinigameModel model)
{
    private static SaveSystemController Saving => new(BriskServiceLocator.Get<SaveSystemModel>());

    public virtual void SetupMinigame()
    {
        // A game that was only left is taken up where it stood.
        if (model.IsCompleted)
            model.ResetBoard();

        model.IsCleanedUp = false;
        model.IsCancelled = false;
        model.IsCompleted = false;
        model.IsRestarted = false;
        model.IsSetup = true;
    }

    /// <summary>Takes the saving lock and starts play. A failure on the way is logged and goes no further than this call.</summary>
    public virtual void StartMinigame() => Guarded.Run(model, static game =>
    {
        var earlier = game.SaveLockHandle;
        game.SaveLockHandle = Saving.AddSavingLock($"MG: {game.Name}");
        Saving.RemoveSavingLock(earlier);
        game.IsActive = true;
    });

    public virtual void RestartMinigame() => model.IsRestarted = true;

    public virtual void ResetMinigameRestart() => model.IsRestarted = false;

    public virtual void CompleteMinigame()
    {
        model.IsSetup = false;
        model.IsCancelled = false;
        model.IsCompleted = true;
        model.IsActive = false;
    }

    public virtual void CancelMinigame()
    {
        model.IsSetup = false;
        model.IsCancelled = true;
        model.IsActive = false;
    }

    public virtual void CleanupMinigame()
    {
        model.IsCleanedUp = true;
        Saving.RemoveSavingLock(model.SaveLockHandle);
        Saving.RequestSave();
    }
}
