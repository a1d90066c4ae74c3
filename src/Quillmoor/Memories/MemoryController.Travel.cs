/*
 * Moves the player between the world and a memory while the screen is covered. LoadMemory saves,
 * locks saving, pins the loaded chunks, teleports and resets, then starts the memory; EndMemory
 * goes back through ReturnToWorld and saves once the lock is gone. EndMemory relies on what
 * LoadMemory left behind: the render snapshot and the save lock on the memory service, and the
 * pinned chunks on the memory's model. Both block input and silence the world, and give these back
 * in a finally block.
 */
using Kestrel.Chunks;
using Kestrel.InputSystem;
using Quillmoor.Player;
using Quillmoor.Saving;
using Quillmoor.Transitions;
using Quillmoor.UI.AreaToasts;
using Quillmoor.Utilities;
using Quillmoor.Zones;
using static Kestrel.BriskServices.BriskServiceLocator;

namespace Quillmoor.Memories;

public sealed partial class MemoryController
{
    private static MemorySystemModel Service => Get<MemorySystemModel>();
    private static PlayerModel CurrentPlayer => Get<PlayerService>().CurrentPlayer;
    private static SaveSystemController Saves => new(Get<SaveSystemModel>());

    /// <summary>Saves, and puts the player at the memory's start behind a covered screen. Saving stays locked until the end.</summary>
    public async Task LoadMemory()
    {
        if (model.IsMemoryLoadInProgress)
        {
            Log.Error("LoadMemory cancelled as already in progress!", model);
            return;
        }

        // Raised before the first await, so that a second call made during the load is refused.
        // The change also makes an enabled MemoryView play the start sound.
        model.IsMemoryLoadInProgress = true;
        Service.PreMemorySnapshot = RenderSettingsSnapshot.GetActive();
        Get<InputManager>().ApplyInputMask(Service.BlockAllInputMask);
        ZoneHandle? silence = null;
        try
        {
            AreaToastSystemController.ForService().PauseNewToasts();
            // Started here and awaited only after the save, so that the two overlap. Nothing moves
            // the player until both are done.
            var covering = new TransitionController(Service.EntryTransition).Play();
            Service.DefaultMemorySnapshot.SetActive();

            await Saves.PerformSaveAsyncImmediate(ignoreSaveLocks: true);
            // Taken after the save above, which a lock would stop, and kept on the service because
            // EndMemory, a separate call, has to release it.
            Service.SaveLockHandle = Saves.AddSavingLock("Memory: " + model.Name);
            SetLogbookAvailable(false);

            await covering;
            var coveredAt = Clock.UnscaledTime;
            new PlayerController(CurrentPlayer).SwitchToMemoryMode();
            PinWorld();
            silence = SilenceWorld();
            await Teleport(model.InitialCheckpoint.Location);
            // Waits for the memory's view and the initial checkpoint's view to lower their
            // requests, so both must be enabled in the scene by then. It comes after the awaited
            // teleport.
            await ResetEntireMemory();

            // Again, because a volume that the player stood in has kept giving the world its own look.
            Service.DefaultMemorySnapshot.SetActive();

            Service.IsInMemory = true;
            // Raises IsMemoryActive, on which MemoryView starts the memory's graph, while the
            // screen is still covered.
            StartMemory();
            await Uncover(coveredAt);
        }
        finally
        {
            ReturnSoundAndControl(silence);
            model.IsMemoryLoadInProgress = false;
        }
    }

    /// <summary>Returns the player to the spot that the memory was entered from, and saves.</summary>
    public async Task EndMemory()
    {
        if (model.IsMemoryEndInProgress)
        {
            Log.Error("EndMemory cancelled as already in progress!", model);
            return;
        }

        model.IsMemoryEndInProgress = true;
        try
        {
            await ReturnToWorld();
            // Sets off MemoryView's closing graph, now that the player is back. StartMemory lowers
            // the flag again, so that the next ending is a change too.
            model.IsMemoryEndComplete = true;

            // Nothing is written under a lock, whatever the save is told to ignore.
            Saves.RemoveSavingLock(Service.SaveLockHandle);
            await Saves.PerformSaveAsyncImmediate(ignoreSaveLocks: true);
        }
        finally
        {
            model.IsMemoryEndInProgress = false;
        }
    }

    private async Task ReturnToWorld()
    {
        Get<InputManager>().ApplyInputMask(Service.BlockAllInputMask);
        var covering = new TransitionController(Service.EntryTransition).Play();
        var silence = SilenceWorld();
        // A temporary location, needed because Teleport takes a LocationModel and the entrance is
        // known only as values on the player. The finally block destroys it, even when the return
        // fails.
        var entrance = DataAsset.Create<LocationModel>();
        try
        {
            RestoreLook();
            await covering;
            model.IsMemoryActive = false;
            Service.IsInMemory = false;
            var coveredAt = Clock.UnscaledTime;

            var place = new LocationController(entrance);
            place.SetPosition(CurrentPlayer.WorldPosition);
            place.SetRotation(CurrentPlayer.WorldRotation);
            place.SetScenePath(CurrentPlayer.WorldRegion?.ScenePath ?? "");
            new PlayerController(CurrentPlayer).SwitchToWorldMode();
            UnpinWorld();
            await Teleport(entrance);
            await Uncover(coveredAt);

            AreaToastSystemController.ForService().ResumeNewToasts();
            SetLogbookAvailable(true);
        }
        finally
        {
            EngineObject.Destroy(entrance);
            ReturnSoundAndControl(silence);
        }
    }

    private void RestoreLook()
    {
        if (Service.PreMemorySnapshot is { } snapshot)
            snapshot.SetActive();
        else
            Log.Warning("Exiting a memory without a pre-memory render snapshot", model);

        // Each load takes a fresh snapshot. Clearing this one keeps a later exit from applying an
        // old look without a warning.
        Service.PreMemorySnapshot = null;
    }

    /// <summary>Keeps the ground around the entrance loaded, with everything on it as the player left it.</summary>
    private void PinWorld()
    {
        var streaming = Get<ChunkLoadingModel>();
        var chunks = new ChunkLoadingController(streaming);
        model.LoadedChunksBeforeMemory.Clear();
        // Copies the loaded chunks' keys into the model's list before the first increment, so the
        // counter is not changed while it is being enumerated. UnpinWorld decrements from the same
        // list, which keeps the counts balanced even if other chunks have loaded since.
        model.LoadedChunksBeforeMemory.AddRange(streaming.ChunkUsageCounter.Keys.Where(chunks.IsChunkLoaded));
        model.LoadedChunksBeforeMemory.ForEach(chunks.IncrementChunkUsageCounter);
    }

    private void UnpinWorld()
    {
        model.LoadedChunksBeforeMemory.ForEach(new ChunkLoadingController(Get<ChunkLoadingModel>()).DecrementChunkUsageCounter);
        model.LoadedChunksBeforeMemory.Clear();
    }

    private static Task Teleport(LocationModel location)
    {
        var player = new PlayerController(CurrentPlayer);
        player.Teleport(location);
        // PlayerController.Teleport only makes the request; the task ends when the player no
        // longer reports a teleport.
        return Wait.While(() => player.IsTeleporting);
    }

    private static async Task Uncover(double coveredAt)
    {
        // What is left of the minimum covered time. With a minimum of 1 second and 0.4 gone since
        // coveredAt, it waits 0.6; with 1.5 gone the rest is -0.5 and there is no wait. The rest
        // is rounded to whole milliseconds, so 0.6004 becomes 0.6.
        var rest = Service.TransitionMinimumTime - (Clock.UnscaledTime - coveredAt);
        if (rest > 0)
            await Wait.Seconds((float)Math.Round(rest * 1000) / 1000);

        // Without the reversed entry, the service must have an ExitTransition assigned.
        var isReversed = Service.IsExitTransitionReversedEntry;
        await new TransitionController(isReversed ? Service.EntryTransition : Service.ExitTransition!).Play(isReversed);
    }

    private static void SetLogbookAvailable(bool isAvailable)
    {
        Service.JournalUIActiveState.Value = isAvailable;
        Service.InventoryUIActiveState.Value = isAvailable;
    }

    private static ZoneHandle SilenceWorld() =>
        new ZoneSystemController(CurrentPlayer.AudioZoneSystem).SetActiveZone(CurrentPlayer.EmptyAudioZone, clearOtherZones: false);

    private static void ReturnSoundAndControl(ZoneHandle? silence)
    {
        new ZoneSystemController(CurrentPlayer.AudioZoneSystem).ReleaseActiveZone(silence);
        Get<InputManager>().RemoveInputMask(Service.BlockAllInputMask);
    }
}
