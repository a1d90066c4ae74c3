using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;
using Kestrel.InputSystem;
using Quillmoor.UI;

namespace Quillmoor;

/// <summary>Keeps the device flags true, and tells the player when a pad comes or goes.</summary>
public sealed class InputUtilityServiceView : Behaviour
{
    private InputUtilityServiceModel? _model;
    private InputManager? _inputManager;
    private ToastController? _toastController;

    private InputUtilityServiceModel Model => _model ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    private InputManager InputManager => _inputManager ??= BriskServiceLocator.Get<InputManager>();

    protected override void OnWake() => Model.IsTouchscreenActive.Value = true;

    protected override void OnEnable()
    {
        InputManager.OnActiveDeviceTypeChanged += ApplyDeviceType;
        Model.IsGamepadInUse.ValueChanged += OnGamepadConnectionChanged;
        InputActions.BindingsChanged += OnBindingsChanged;
        Devices.DeviceChanged += OnDeviceChanged;
        ApplyDeviceType(InputManager.ActiveDeviceType);
        RefreshFlags();
    }

    protected override void OnDisable()
    {
        InputManager.OnActiveDeviceTypeChanged -= ApplyDeviceType;
        Model.IsGamepadInUse.ValueChanged -= OnGamepadConnectionChanged;
        InputActions.BindingsChanged -= OnBindingsChanged;
        Devices.DeviceChanged -= OnDeviceChanged;
    }

    private void ApplyDeviceType(InputDeviceType? type) => Model.IsTouchscreenActive.Value = type == Model.Touchscreen;

    private void OnBindingsChanged() =>
        Model.IsMoveCompositeInUse.Value = InputUtilityServiceModel.UsesReboundComposite(Model.MoveInput);

    private void OnDeviceChanged(InputDevice device, DeviceChange change) => RefreshFlags();

    private void OnGamepadConnectionChanged(bool isConnected)
    {
        var title = isConnected ? Model.GamepadConnectedString : Model.GamepadDisconnectedString;
        (_toastController ??= new ToastController(Model.GamepadToast)).ShowToast(title, new LocalizedString());
        if (!isConnected && CanPause())
            GameStateTransitionController.PauseGame();
    }

    private bool CanPause()
    {
        // While the game boots or loads, no menu is open either, but there is nothing to pause yet. And while every
        // control is taken away, as on the way into a memory, the pause menu would come up deaf to keys and pad, and
        // the way in would wait for it. A minigame keeps its pause on an unplugged pad.
        var phases = BriskServiceLocator.Get<LoaderFactory>().SceneSystemModel;
        return phases.CurrentPhase == phases.GamePlayingPhase
            && !InputManager.TakesAwayEveryControl
            && !Model.MainMenuModel.IsActive
            && BriskServiceLocator.Get<MenuServiceModel>() is { GameMenuPanelStackSystem.Count: 0, SystemMenuPanelStackSystem.Count: 0 };
    }

    private void RefreshFlags()
    {
        var (hasKeyboard, hasGamepad) = (Devices.Keyboard is not null, Devices.Gamepad is not null);
        Model.KeyboardSettingsAvailable.Value = hasKeyboard;
        Model.IsGamepadInUse.Value = hasGamepad;
        Model.GamepadSettingsAvailable.Value = hasGamepad;
        Model.TouchscreenSettingsAvailable.Value = Devices.Touchscreen is not null;
        Model.NonTouchscreenSettingsAvailable.Value = hasKeyboard || hasGamepad;
        ApplyDeviceType(InputManager.ActiveDeviceType);
    }
}
