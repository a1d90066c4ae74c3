namespace Kestrel.SettingsToolkit;

/// <summary>Carries out a menu's page changes: at once, or when its locks have all passed.</summary>
public class PaginationView : Behaviour
{
    [Stored] private PaginationModel _paginationModel = null!;

    private (MenuPageModel Page, IParentPageController Parent) _lastRequest;

    private PaginationController Controller => field ??= new PaginationController(_paginationModel);

    protected override void OnEnable() => _paginationModel.OnPageChangeRequested += TryChangePage;

    protected override void OnDisable()
    {
        _paginationModel.OnPageChangeRequested -= TryChangePage;
        StopWaiting();
    }

    private void TryChangePage((MenuPageModel Page, IParentPageController Parent) request)
    {
        // A request that is still unanswered gives way to this one.
        StopWaiting();
        _lastRequest = request;
        if (!Controller.HasLocks)
        {
            request.Parent.ChangeActivePage(request.Page);
            return;
        }

        _paginationModel.OnAllLocksCompletedSuccessfully += OnAllLocksCompleted;
        _paginationModel.OnLockFailed += OnLockFailed;
        Controller.RequestLockProcess();
    }

    private void OnAllLocksCompleted()
    {
        StopWaiting();
        _lastRequest.Parent.ChangeActivePage(_lastRequest.Page);
    }

    private void OnLockFailed(SettingsLock _) => StopWaiting();

    private void StopWaiting()
    {
        _paginationModel.OnAllLocksCompletedSuccessfully -= OnAllLocksCompleted;
        _paginationModel.OnLockFailed -= OnLockFailed;
    }
}
