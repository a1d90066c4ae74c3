using static Quillmoor.Saving.SaveSystemModel;

namespace Quillmoor.Saving;

/// <summary>
/// Decides when the game is saved and loaded. Requests collapse into one and wait until the last saving lock is given back.
/// </summary>
public sealed partial class SaveSystemController(SaveSystemModel model)
{
    private const double FrameBudget = 1.0;

    public event Action<SetCurrentProfileFailureReason>? OnSetCurrentProfileFailed;

    public enum SetCurrentProfileFailureReason
    {
        InvalidProfileIndex,
        ProfileModelNull,
        ProfileModelNotInList,
    }

    /// <summary>Whether a request is waiting and nothing stands in its way.</summary>
    public bool CanServeSaveRequest => model is { IsSaveRequested: true, IsSavingLocked: false, IsSaveInProgress: false };

    public void SetCurrentProfile(int profileIndex)
    {
        if (profileIndex < 0 || profileIndex >= model.Profiles.Count)
            OnSetCurrentProfileFailed?.Invoke(SetCurrentProfileFailureReason.InvalidProfileIndex);
        else
            // Through the checks: an empty slot in the list is refused, not made current to crash the next save.
            SetCurrentProfile(model.Profiles[profileIndex]);
    }

    public void SetCurrentProfile(SaveProfileModel? profile)
    {
        if (profile is null)
            OnSetCurrentProfileFailed?.Invoke(SetCurrentProfileFailureReason.ProfileModelNull);
        else if (!model.Profiles.Contains(profile))
            OnSetCurrentProfileFailed?.Invoke(SetCurrentProfileFailureReason.ProfileModelNotInList);
        else
            model.CurrentProfile = profile;
    }

    public void RequestSave() => model.IsSaveRequested = true;

    public void CancelSaveRequests() => model.IsSaveRequested = false;

    public bool IsSaveRequestedOrInProgress() => model.IsSaveRequested || model.IsSaveInProgress;

    /// <summary>Nothing is written, not even the settings, until every lock is given back.</summary>
    /// <param name="debugName">Says at the call what holds the lock. It is not kept.</param>
    public LockHandle AddSavingLock(string debugName = "Unnamed")
    {
        var handle = new LockHandle();
        model.LockHandles.Add(handle);
        if (!model.IsSavingLocked)
        {
            // Off before anyone hears of the lock, so that no listener can slip a write in between.
            AddressableData.ToggleSavingEnabled(false);
            model.IsSavingLocked = true;
        }

        return handle;
    }

    public void RemoveSavingLock(LockHandle? handle)
    {
        if (handle is not null)
            model.LockHandles.Remove(handle);

        UnlockIfFree();
    }

    public void ClearAllSaveLocks()
    {
        while (model.LockHandles.Count > 0)
            model.LockHandles.RemoveAt(model.LockHandles.Count - 1);

        // Also with no handle to remove: a game load forgets the handles but leaves saving locked.
        UnlockIfFree();
    }

    public void NotifyReturnToMenu()
    {
        CancelSaveRequests();
        ClearAllSaveLocks();
    }

    public void PauseAutosave() => model.AutoSaveEnabled.Value = false;

    public void ResumeAutosave() => model.AutoSaveEnabled.Value = true;

    /// <summary>Requests a save when the interval since the last one, of whatever kind, has passed.</summary>
    public void AttemptAutosave()
    {
        var isDue = Clock.UnscaledTime > model.LastSaveTime + model.AutoSaveInterval.Value;
        if (!isDue || !model.AutoSaveEnabled.Value || IsSaveRequestedOrInProgress())
            return;

        QuillmoorDebugLog.DebugLog("Autosave requested");
        RequestSave();
    }

    /// <summary>Saves now, after any save in progress. Under a lock nothing is written, even with <paramref name="ignoreSaveLocks"/>.</summary>
    public async Task PerformSaveAsyncImmediate(bool ignoreSaveLocks = false)
    {
        while (model.IsSaveInProgress)
            await Wait.NextFrame();

        if (model.IsSavingLocked && !ignoreSaveLocks)
            return;

        Log.Info("Saving due to Immediate call");
        await PerformSaveAsyncInternal();
        Log.Info("Saving complete!");
    }

    /// <summary>Saves, and again for as long as requests arrive meanwhile. Under a lock a request stays pending.</summary>
    public async Task PerformSaveAsyncInternal()
    {
        while (!model.IsSavingLocked)
        {
            await SaveOnce();
            if (!CanServeSaveRequest)
                return;
        }
    }

    private void UnlockIfFree()
    {
        if (model.LockHandles.Count > 0)
            return;

        AddressableData.ToggleSavingEnabled(true);
        model.IsSavingLocked = false;
        if (CanServeSaveRequest)
            PerformSaveAsyncInternal().Forget();
    }

    private async Task SaveOnce()
    {
        model.IsSaveRequested = false;
        model.IsSaveInProgress = true;
        var written = false;
        try
        {
            written = await WriteCurrentProfile();

            // A lock was taken while this save waited for its turn behind the settings.
            if (!written && model.IsSavingLocked)
                RequestSave();
        }
        finally
        {
            model.IsSaveInProgress = false;

            // After a failure too, or a full disk would have autosave try again every frame.
            model.LastSaveTime = Clock.UnscaledTime;
        }

        if (written)
            model.IsMainSaveProfileValid = true;
    }

    private async Task<bool> WriteCurrentProfile()
    {
        var profile = model.CurrentProfile;
        var timestamps = new SaveProfileController(profile);
        var previousTimestamp = profile.LastSaveTimestamp;
        timestamps.UpdateLastSaveTimestap();

        var written = await AddressableData.SaveGameData(profile.SaveProfileID, profile.LastSaveTimestamp, FrameBudget);
        if (!written)
            timestamps.SetLastSaveTimestamp(previousTimestamp);

        return written;
    }
}
