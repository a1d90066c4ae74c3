using Kestrel.Engine.Audio;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Quillmoor.DebugMenu;
using Quillmoor.Saving;

namespace Quillmoor.UI;

/// <summary>The tabbed options menu. Closing it drops what was not applied and writes the settings file.</summary>
public sealed class GameMenuView : TabbedMenuView
{
    [Stored] private InputActionDefinition _backAction = null!;
    [Stored] private InputActionDefinition _directionalInput = null!;
    [Stored] private DebugMenuHandlerModel? _debugHandler;
    [Stored] private SoundEmitter _closeSFXEmitter = null!;

    /// <summary>Popups that, like the menu's own, keep back, left and right from it while they are open.</summary>
    [Stored] private List<PopupModel> _popups = [];

    private NavigationAxisRunner? _directionalAxisRunner;
    private bool _isClosing;

    private static IChangeableValue? SelectedValue => EventSystem.Current?.Selected?.GetComponent<IChangeableValue>();

    public NavigationAxisRunner DirectionalAxisRunner => _directionalAxisRunner ??= new NavigationAxisRunner(_directionalInput);
    private MenuServiceModel MenuServiceModel => field.IsAlive() ? field : field = BriskServiceLocator.Get<MenuServiceModel>();
    private MenuServiceController MenuServiceController => field ??= new MenuServiceController(MenuServiceModel);
    private IEnumerable<PopupModel> WatchedPopups => MenuModel.PopupModel is { } own ? _popups.Prepend(own) : _popups;
    private bool IsPopupOpen => _debugHandler is { IsSelectorPopupOpen: true } || WatchedPopups.Any(popup => popup.IsPopupOpened);

    /// <summary>Closes the menu once its page-changing locks have passed, which may take an answer from the player.</summary>
    public void TryCloseMenu()
    {
        // A back press while an earlier one still waits on the player's answer waits for that same answer.
        UnsubscribeFromLockProcess();
        PaginationModel.OnAllLocksCompletedSuccessfully += OnLockProcessed;
        PaginationModel.OnLockFailed += OnLockFailed;
        PaginationController.RequestLockProcess();
    }

    public void OnLockProcessed()
    {
        CloseMenu().Forget();
        UnsubscribeFromLockProcess();
    }

    public void OnLockFailed(SettingsLock failed) => UnsubscribeFromLockProcess();

    public void UnsubscribeFromLockProcess()
    {
        PaginationModel.OnAllLocksCompletedSuccessfully -= OnLockProcessed;
        PaginationModel.OnLockFailed -= OnLockFailed;
    }

    /// <summary>Drops the active page's unapplied changes, applies every setting, closes the panel and writes the settings file.</summary>
    public async Task CloseMenu()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        try
        {
            await CloseOptionsMenu(MenuController, MenuServiceModel, MenuServiceController, _closeSFXEmitter);
        }
        finally
        {
            _isClosing = false;
        }
    }

    /// <summary>The one closing sequence of the options menu, for its back action and its close button alike.</summary>
    public static async Task CloseOptionsMenu(
        MenuController menu, MenuServiceModel menus, MenuServiceController menuService, SoundEmitter closeSound)
    {
        if (menu.GetCurrentlyActiveSettingsPage() is { } page)
            new SettingsPageController(page).DiscardAllSettingChanges();

        menu.ApplyAllSettingsToProcessors();

        if (await menuService.TryTurnOffSystemPanel(menus.GameMenuPanelType))
            closeSound.Play();

        await AddressableData.SaveSettings(SaveProfileController.ConvertDateTimeToTimestamp(Clock.Now));
    }

    public void NavigateLeft() => SelectedValue?.TryDecrementValue();

    public void NavigateRight() => SelectedValue?.TryIncrementValue();

    public void PopupToggled(bool isOpen)
    {
        // Bound again only once every watched popup is shut, and never twice: else one popup closing under another
        // would let back and the arrows act beneath it, and each close would make a press act once more.
        UnsubscribeFromInput();
        if (!isOpen && !IsPopupOpen)
            SubscribeToInput();
    }

    public void SubscribeToInput()
    {
        _backAction.OnButtonPress += TryCloseMenu;
        DirectionalAxisRunner.OnNavigateLeft += NavigateLeft;
        DirectionalAxisRunner.OnNavigateRight += NavigateRight;
    }

    public void UnsubscribeFromInput()
    {
        _backAction.OnButtonPress -= TryCloseMenu;
        DirectionalAxisRunner.OnNavigateLeft -= NavigateLeft;
        DirectionalAxisRunner.OnNavigateRight -= NavigateRight;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PopupToggled(IsPopupOpen);
        _debugHandler?.OnPopupToggled += PopupToggled;
        foreach (var popup in WatchedPopups)
            popup.OnIsPopupOpenedSet += PopupToggled;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnsubscribeFromInput();

        // A close still waiting on its locks would otherwise shut the menu at the next tab change after it reopens.
        UnsubscribeFromLockProcess();
        _debugHandler?.OnPopupToggled -= PopupToggled;
        foreach (var popup in WatchedPopups)
            popup.OnIsPopupOpenedSet -= PopupToggled;
    }

    protected override void OnDestroy() => _directionalAxisRunner?.Dispose();
}
