using Quillmoor.Player;

namespace Quillmoor.Memories;

/// <summary>Puts a checkpoint's entities, its scenery and the player back.</summary>
public sealed class CheckpointController(CheckpointModel model)
{
    /// <summary>Waits for the checkpoint's view to answer. The player's teleport is only requested.</summary>
    public async Task ResetToCheckpoint()
    {
        foreach (var entity in model.CheckpointedEntities)
            entity.CreateController().ResetEntity();

        model.IsViewResetRequested = true;
        await Wait.While(() => model.IsViewResetRequested);
        new PlayerController(BriskServiceLocator.Get<PlayerService>().CurrentPlayer).Teleport(model.Location);
    }

    public void NotifyViewResetComplete() => model.IsViewResetRequested = false;
}
