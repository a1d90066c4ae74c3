using Kestrel.Engine.Audio;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Quillmoor.Saving;

namespace Quillmoor.UI;

/// <summary>The tabbed options menu. Closing it drops what was not applied and writes the settings file.</summary>
public sealed class GameMenuView : TabbedMenuView
{
    private readonly ExclusiveOperation _closing = new();

    [Stored] private InputActionDefinition _backAction = null!;
    [Stored] private InputActionDefinition _directionalInput = null!;
    [Stored] private SoundEmitter _closeSFXEmitter = null!;

    /// <summary>Popups that, like the menu's own, keep back, left and right from it while they are open.</summary>
    [Stored] private List<PopupModel> _popups = [];

    private NavigationAxisRunner? _directionalAxisRunner;

    private static IChangeableValue? SelectedValue => EventSystem.Current?.Selected?.GetComponent<IChangeableValue>();

    private NavigationAxisRunner DirectionalAxisRunner => _directionalAxisRunner ??= new NavigationAxisRunner(_directionalInput);
    private IEnumerable<PopupModel> WatchedPopups => MenuModel.PopupModel is { } own ? _popups.Prepend(own) : _popups;
    private bool IsPopupOpen => WatchedPopups.Any(popup => popup.IsPopupOpened);

    /// <summary>Closes the menu once its locks have passed, which may take an answer from the player.</summary>
    public void TryCloseMenu()
    {
        UnsubscribeFromLockProcess();
        PaginationModel.OnAllLocksCompletedSuccessfully += OnLockProcessed;
        PaginationModel.OnLockFailed += OnLockFailed;
        PaginationController.RequestLockProcess();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PopupToggled(IsPopupOpen);
        foreach (var popup in WatchedPopups)
            popup.OnIsPopupOpenedSet += PopupToggled;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnsubscribeFromInput();
        UnsubscribeFromLockProcess();
        foreach (var popup in WatchedPopups)
            popup.OnIsPopupOpenedSet -= PopupToggled;
    }

    protected override void OnDestroy() => _directionalAxisRunner?.Dispose();

    private static void NavigateLeft() => SelectedValue?.TryDecrementValue();

    private static void NavigateRight() => SelectedValue?.TryIncrementValue();

    private void PopupToggled(bool isOpen)
    {
        UnsubscribeFromInput();
        if (!isOpen && !IsPopupOpen)
            SubscribeToInput();
    }

    private void SubscribeToInput()
    {
        _backAction.OnButtonPress += TryCloseMenu;
        DirectionalAxisRunner.OnNavigateLeft += NavigateLeft;
        DirectionalAxisRunner.OnNavigateRight += NavigateRight;
    }

    private void UnsubscribeFromInput()
    {
        _backAction.OnButtonPress -= TryCloseMenu;
        DirectionalAxisRunner.OnNavigateLeft -= NavigateLeft;
        DirectionalAxisRunner.OnNavigateRight -= NavigateRight;
    }

    private void OnLockProcessed()
    {
        _closing.Start(CloseMenu);
        UnsubscribeFromLockProcess();
    }

    private void OnLockFailed(SettingsLock settingsLock) => UnsubscribeFromLockProcess();

    private void UnsubscribeFromLockProcess()
    {
        PaginationModel.OnAllLocksCompletedSuccessfully -= OnLockProcessed;
        PaginationModel.OnLockFailed -= OnLockFailed;
    }

    private async Task CloseMenu()
    {
        if (MenuController.GetCurrentlyActiveSettingsPage() is { } page)
            new SettingsPageController(page).DiscardAllSettingChanges();

        MenuController.ApplyAllSettingsToProcessors();

        var menus = BriskServiceLocator.Get<MenuServiceModel>();
        if (await new MenuServiceController(menus).TryTurnOffSystemPanel(menus.GameMenuPanelType))
            _closeSFXEmitter.Play();

        await AddressableData.SaveSettings(SaveProfileController.ConvertDateTimeToTimestamp(Clock.Now));
    }
}
