using Kestrel.SettingsToolkit;
using Kestrel.SettingsToolkit.Rebinding;
using Quillmoor.UI;

namespace Quillmoor.Settings;

/// <summary>Settles the options menu's locks, one of each kind: applies edited options, and refuses invalid bindings.</summary>
public class UniqueLockProcessingView : LockProcessingView
{
    [Stored] private PopupModel _confirmationPopupModel = null!;
    [Stored] private ToastModel _settingsAppliedToast = null!;

    /// <summary>Removes every lock of a kind, one by one and in list order.</summary>
    public void RemoveAllLockType<T>() where T : SettingsLock
    {
        var pagination = new PaginationController(PaginationModel);
        foreach (var settingsLock in PaginationModel.PageChangingLocks.OfType<T>().ToList())
            pagination.RemoveLock(settingsLock);
    }

    protected override void ProcessAllLocks()
    {
        var pagination = new PaginationController(PaginationModel);
        foreach (var settingsLock in PaginationModel.PageChangingLocks.DistinctBy(listed => listed.GetType()).ToList())
        {
            if (settingsLock is SettingNeedsAppliedLock needsApplied)
            {
                ProcessSettingNeedsAppliedLock(needsApplied, pagination);
            }
            else if (settingsLock is InvalidRebindSettingsLock invalidRebind)
            {
                new ToastController(invalidRebind.ToastModel).ShowToast();
                pagination.NotifyLockFailed(invalidRebind);
            }
        }

        if (!pagination.HasLocks)
            pagination.NotifyAllLocksPassed();
    }

    /// <summary>Applies the active page, or previews it and asks first when one of its edited options wants that.</summary>
    protected virtual void ProcessSettingNeedsAppliedLock(SettingNeedsAppliedLock settingsLock, PaginationController pagination)
    {
        // A menu showing no settings page has nothing to save: its locks wait for a request that finds one.
        if (new MenuController(pagination.GetMenuModel()).GetCurrentlyActiveSettingsPage() is not { } activePage)
            return;

        var page = new SettingsPageController(activePage);
        var controllers = page.GetAllSettingControllers().ToList();
        if (page.AnySettingRequiresUserConfirmation())
        {
            page.ApplyOptionChangesToGameWithoutSaving(controllers);
            new PopupController(_confirmationPopupModel).Show(() => Pass(page.SaveOptionsToSettings), UndoPreview);
        }
        else
        {
            Pass(page.SaveAndApplyChangesToSettings);
        }

        void Pass(Action<List<ISettingProcessingController>> save)
        {
            RemoveAllLockType<SettingNeedsAppliedLock>();
            save(controllers);
            pagination.NotifyLockPassed(settingsLock);
            new ToastController(_settingsAppliedToast).ShowToast();
        }

        void UndoPreview()
        {
            page.ApplyCurrentSettingsToGame(controllers);
            pagination.NotifyLockFailed(settingsLock);
        }
    }
}
