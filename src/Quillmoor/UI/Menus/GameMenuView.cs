using Kestrel.Engine.Audio;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Quillmoor.DebugMenu;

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

    private static IChangeableValue? SelectedValue => EventSystem.Current?.Selected?.GetComponent<IChangeableValue>();

    private NavigationAxisRunner DirectionalAxisRunner => _directionalAxisRunner ??= new NavigationAxisRunner(_directionalInput);
    private IEnumerable<PopupModel> WatchedPopups => MenuModel.PopupModel is { } own ? _popups.Prepend(own) : _popups;
    private bool IsPopupOpen => _debugHandler is { IsSelectorPopupOpen: true } || WatchedPopups.Any(popup => popup.IsPopupOpened);
    private OptionsMenuCloser Closer => field ??= new OptionsMenuCloser(MenuModel, PaginationModel, _closeSFXEmitter);

    public void TryCloseMenu() => Closer.TryCloseMenu();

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
        Closer.UnsubscribeFromLockProcess();
        _debugHandler?.OnPopupToggled -= PopupToggled;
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
}
