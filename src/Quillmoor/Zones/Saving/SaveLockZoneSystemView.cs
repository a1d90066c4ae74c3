using Quillmoor.Saving;

namespace Quillmoor.Zones.Saving;

/// <summary>Holds a saving lock while a save-lock zone is active. Saves requested inside are dropped, not put off.</summary>
public sealed class SaveLockZoneSystemView : ZoneSystemSimpleViewBase
{
    private SaveLockZoneModel? _previousLockModel;

    private SaveSystemController Saves => field ??= new SaveSystemController(BriskServiceLocator.Get<SaveSystemModel>());

    protected override void OnActiveZoneChanged(ZoneModel? zone)
    {
        ReleaseLock();
        if (zone is not SaveLockZoneModel lockZone)
            return;

        _previousLockModel = lockZone;
        lockZone.LockHandle = Saves.AddSavingLock($"Zone: {zone.Name}");
    }

    private void ReleaseLock()
    {
        if (_previousLockModel?.LockHandle is not { } handle)
            return;

        _previousLockModel.LockHandle = null;
        Saves.CancelSaveRequests();
        Saves.RemoveSavingLock(handle);
    }
}
