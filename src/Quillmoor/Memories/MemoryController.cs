namespace Quillmoor.Memories;

/// <summary>Takes the player into a memory, through its checkpoints and out again.</summary>
public sealed partial class MemoryController(MemoryModel model)
{
    public void StartMemory()
    {
        model.IsMemoryActive = true;
        model.IsMemoryEndComplete = false;
    }

    public void CompleteMemory() => model.IsComplete = true;

    public void SetCurrentCheckpoint(CheckpointModel? checkpoint) => model.CurrentCheckpoint = checkpoint;

    /// <summary>The player has been caught. The memory's view shows it and performs the reset.</summary>
    public void ResetToCurrentCheckpoint() => model.ResetMemory = true;

    /// <summary>Resets with no presentation: to the current checkpoint, or the whole memory before there is one.</summary>
    public async Task TriggerCurrentCheckpointReset()
    {
        if (model.CurrentCheckpoint is { } checkpoint)
            await ResetTo(checkpoint);
        else
            await ResetEntireMemory();
    }

    public async Task ResetEntireMemory()
    {
        await ResetMemoryView();
        await ResetTo(model.InitialCheckpoint);
    }

    public Task ResetMemoryView()
    {
        model.IsViewResetRequested = true;
        return Wait.While(() => model.IsViewResetRequested);
    }

    public void NotifyViewResetComplete() => model.IsViewResetRequested = false;

    public void ToggleResetInProgress(bool isInProgress) => model.IsMemoryResetInProgress = isInProgress;

    private async Task ResetTo(CheckpointModel checkpoint)
    {
        await new CheckpointController(checkpoint).ResetToCheckpoint();
        model.ResetMemory = false;
    }
}
