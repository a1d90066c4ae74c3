/*
 * Reacts to a change of the active device type by asking for the navigation to be cached or
 * reselected. The request travels through the controller to the model's flags, and
 * InputContextSystemView then calls the active context.
 */
using Kestrel.BriskServices;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;

namespace Kestrel.InputSystem;

/// <summary>Remembers the selected control when the player takes up a pointer, and selects it again when they put it down.</summary>
public sealed class InputModeReselectionView : Behaviour
{
    [Stored] private List<InputDeviceType> _deviceTypesToCacheInputDuringUsageOf = [];

    private InputManager? _inputManager;
    private InputContextSystemController? _inputContextSystemController;

    /// <summary>
    /// Null once the locator is gone, so disabling during teardown skips the unsubscription instead
    /// of asking for a service.
    /// </summary>
    private InputManager? InputManager =>
        BriskServiceLocator.HasInstance ? _inputManager ??= BriskServiceLocator.Get<InputManager>() : null;

    private InputContextSystemController Contexts => _inputContextSystemController ??= InputContextSystemController.ForService();

    protected override void OnEnable() => InputManager?.OnActiveDeviceTypeChanged += OnDeviceTypeChanged;

    protected override void OnDisable() => InputManager?.OnActiveDeviceTypeChanged -= OnDeviceTypeChanged;

    private void OnDeviceTypeChanged(InputDeviceType? type)
    {
        if (EventSystem.Current is not { } events)
            return;

        // A listed type always caches. Another type reselects only if no live control is selected,
        // so an existing selection is left alone.
        if (_deviceTypesToCacheInputDuringUsageOf.Contains(type!))
            Contexts.RequestLastNavigationCaching();
        else if (!events.Selected.IsAlive())
            Contexts.RequestLastNavigationSelection();
    }
}
