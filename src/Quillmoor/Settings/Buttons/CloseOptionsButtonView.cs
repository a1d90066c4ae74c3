using Kestrel.Engine.Audio;
using Kestrel.SettingsToolkit;
using Quillmoor.UI;

namespace Quillmoor.Settings;

/// <summary>Closes the options menu, unless one of its locks fails.</summary>
public sealed class CloseOptionsButtonView : OptionsButtonView
{
    [Stored] private MenuModel _menuModel = null!;
    [Stored] private PaginationModel _paginationModel = null!;
    [Stored] private SoundEmitter _closeSFXEmitter = null!;

    private bool _isClosing;

    private PaginationController PaginationController => field ??= new PaginationController(_paginationModel);
    private MenuController MenuController => field ??= new MenuController(_menuModel);
    private MenuServiceModel MenuServiceModel => field ??= BriskServiceLocator.Get<MenuServiceModel>();
    private MenuServiceController MenuServiceController => field ??= new MenuServiceController(MenuServiceModel);

    public void TryCloseMenu()
    {
        _paginationModel.OnAllLocksCompletedSuccessfully += OnLockProcessed;
        _paginationModel.OnLockFailed += OnLockFailed;
        PaginationController.RequestLockProcess();
    }

    public void OnLockProcessed()
    {
        CloseMenu().Forget();
        UnsubscribeFromLockProcess();
    }

    public void OnLockFailed(SettingsLock failed) => UnsubscribeFromLockProcess();

    /// <summary>Drops the active page's unapplied changes, applies every setting, closes the panel and writes the settings file.</summary>
    public async Task CloseMenu()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        try
        {
            await GameMenuView.CloseOptionsMenu(MenuController, MenuServiceModel, MenuServiceController, _closeSFXEmitter);
        }
        finally
        {
            _isClosing = false;
        }
    }

    protected override void OnClick() => TryCloseMenu();

    protected override void OnDisable()
    {
        base.OnDisable();

        // A close still waiting on its locks would otherwise shut the menu at the next tab change after it reopens.
        UnsubscribeFromLockProcess();
    }

    private void UnsubscribeFromLockProcess()
    {
        _paginationModel.OnAllLocksCompletedSuccessfully -= OnLockProcessed;
        _paginationModel.OnLockFailed -= OnLockFailed;
    }
}
