/*
 * Wraps a menu's pagination model so that callers can ask for page changes, edit the lock list and
 * announce lock outcomes. It keeps no state beyond the model, so several controllers over one
 * model act alike.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>Asks for page changes, keeps the locks, and reports how they fared.</summary>
public class PaginationController(PaginationModel model)
{
    public bool HasLocks => model.PageChangingLocks.Count > 0;

    public void RequestPageChange(MenuPageModel page, IParentPageController parent) => model.RaisePageChangeRequested(page, parent);

    public MenuModel GetMenuModel() => model.MenuModel;

    public bool HasLock(SettingsLock settingsLock) => model.PageChangingLocks.Contains(settingsLock);

    public void AddLock(SettingsLock settingsLock) => model.PageChangingLocks.Add(settingsLock);

    public void RemoveLock(SettingsLock settingsLock) => model.PageChangingLocks.Remove(settingsLock);

    /// <summary>
    /// The lock is not removed here. It must leave the list before this call or in a handler of the
    /// first event, or the count stays above zero and completion is not announced.
    /// </summary>
    public void NotifyLockPassed(SettingsLock settingsLock)
    {
        model.RaiseLockPassed(settingsLock);
        if (!HasLocks)
            NotifyAllLocksPassed();
    }

    public void NotifyAllLocksPassed() => model.RaiseAllLocksCompleted();

    public void NotifyLockFailed(SettingsLock settingsLock) => model.RaiseLockFailed(settingsLock);

    public void RequestLockProcess() => model.RaiseProcessLocksRequested();
}
