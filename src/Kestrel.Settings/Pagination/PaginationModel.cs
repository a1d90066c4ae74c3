/*
 * Carries messages between those who ask for page changes, the views that perform them and
 * whatever resolves the locks. PaginationController raises the events through the internal
 * methods. A request made while locks exist leads the view to ask for lock processing, and the
 * page changes once completion is announced.
 */
using Kestrel.AddressableData;
using Kestrel.ReactiveCollections;

namespace Kestrel.SettingsToolkit;

/// <summary>The page-change requests and the page-changing locks of one menu.</summary>
public class PaginationModel : BaseDataModel
{
    [Stored] private MenuModel _menuModel = null!;

    public event Action<(MenuPageModel Page, IParentPageController Parent)>? OnPageChangeRequested;
    public event Action<SettingsLock>? OnLockPassed;
    public event Action? OnAllLocksCompletedSuccessfully;
    public event Action<SettingsLock>? OnLockFailed;
    public event Action? OnProcessLocksRequested;

    public MenuModel MenuModel => _menuModel;

    /// <summary>
    /// Starts empty, which lets pages change at once.
    /// </summary>
    public ReactiveList<SettingsLock> PageChangingLocks { get; } = [];

    internal void RaisePageChangeRequested(MenuPageModel page, IParentPageController parent) =>
        OnPageChangeRequested?.Invoke((page, parent));

    internal void RaiseLockPassed(SettingsLock passed) => OnLockPassed?.Invoke(passed);

    internal void RaiseAllLocksCompleted() => OnAllLocksCompletedSuccessfully?.Invoke();

    internal void RaiseLockFailed(SettingsLock failed) => OnLockFailed?.Invoke(failed);

    internal void RaiseProcessLocksRequested() => OnProcessLocksRequested?.Invoke();
}
