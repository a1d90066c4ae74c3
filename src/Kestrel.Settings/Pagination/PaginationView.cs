namespace Kestrel.SettingsToolkit;

/// <summary>Carries out a menu's page changes: at once, or when its locks have all passed.</summary>
public class PaginationView : Behaviour
{
    [Stored] private PaginationModel _paginationModel = null!;

    private (MenuPageModel Page, IParentPageController Parent) _lastRequest;

    private PaginationController Controller => field ??= new PaginationController(_paginationModel);

    private LockWaiter Locks => field ??= new LockWaiter(_paginationModel, ChangeToRequestedPage);

    protected override void OnEnable() => _paginationModel.OnPageChangeRequested += TryChangePage;

    protected override void OnDisable()
    {
        _paginationModel.OnPageChangeRequested -= TryChangePage;

        // Left waiting, a closed menu's request would change its page on some later, unrelated answer.
        Locks.Stop();
    }

    private void TryChangePage((MenuPageModel Page, IParentPageController Parent) request)
    {
        // A request that is still unanswered gives way to this one, or its wait would answer a later outcome too.
        Locks.Stop();
        _lastRequest = request;
        if (!Controller.HasLocks)
        {
            ChangeToRequestedPage();
            return;
        }

        Locks.Start();
        Controller.RequestLockProcess();
    }

    private void ChangeToRequestedPage() => _lastRequest.Parent.ChangeActivePage(_lastRequest.Page);
}
