/*
 * Holds the HUD's shared state, which HUDServiceController writes and others can watch through the
 * two events. The setters hand the field, the new value and the event to Change.Set, so a write to
 * the field alone would tell nobody. The swap system holds the current panel and the provider
 * supplies panels by type; the controller's Reset empties both, in that order.
 */
using Kestrel.UI.PanelSystem;

namespace Quillmoor.HUD;

/// <summary>Whether the HUD's canvas and its notifications show, and which HUD panel is current.</summary>
public sealed class HUDServiceModel : BriskServiceModel
{
    [Stored] private PanelSwapSystem _gameHUDSwapSystem = null!;
    [Stored] private PanelViewControllerProvider _gameHUDViewControllerProvider = null!;
    [Stored] private PanelType _gameHUDPanelType = null!;

    private bool _notificationsAreEnabled = true;
    /// <summary>
    /// Starts false, unlike the notifications, so the HUD counts as hidden until something sets
    /// IsVisible.
    /// </summary>
    private bool _isVisible;

    public event Action<bool>? OnNotificationsAreEnabledChanged;
    public event Action<bool>? OnVisibilityChanged;

    public PanelSwapSystem GameHUDSwapSystem => _gameHUDSwapSystem;
    public PanelViewControllerProvider GameHUDViewControllerProvider => _gameHUDViewControllerProvider;
    public PanelType GameHUDPanelType => _gameHUDPanelType;

    public bool NotificationsAreEnabled
    {
        get => _notificationsAreEnabled;
        set => Change.Set(ref _notificationsAreEnabled, value, OnNotificationsAreEnabledChanged);
    }

    public bool IsVisible
    {
        get => _isVisible;
        set => Change.Set(ref _isVisible, value, OnVisibilityChanged);
    }
}
