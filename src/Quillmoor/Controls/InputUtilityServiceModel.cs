/*
 * Holds the shared flags and texts about input devices. The service view writes the flags as
 * devices, the active device type and bindings change, and reads the toast, the strings and the
 * main menu to announce a pad and decide on a pause. Only the check for a rebound movement
 * composite computes anything here.
 */
using Kestrel.Engine.Localization;
using Kestrel.InputSystem;
using Quillmoor.MainMenu;
using Quillmoor.UI;

namespace Quillmoor;

/// <summary>What menus and the HUD need to know about the player's devices.</summary>
public sealed class InputUtilityServiceModel : BriskServiceModel
{
    /// <summary>
    /// Looked for in a binding's text without regard to case, so an override naming
    /// "&lt;Keyboard&gt;" does not count as a rebound composite. A binding without an override does
    /// not count either, and a missing action gives false.
    /// </summary>
    public const string KeyboardIdentifier = "keyboard";

    /// <summary>
    /// True only while the active device type equals the touchscreen type below, apart from the
    /// view's wake, which sets it true until the first device type is applied.
    /// </summary>
    [Stored] private SingleVariableDataModel<bool> _isTouchscreenActive = null!;
    [Stored] private InputDeviceType _touchscreen = null!;
    /// <summary>
    /// Worked out again by the view each time bindings change, from the bindings of the movement
    /// input below.
    /// </summary>
    [Stored] private SingleVariableDataModel<bool> _isMoveCompositeInUse = null!;
    [Stored] private EngineInputActionDefinition _moveInput = null!;
    /// <summary>
    /// Not a plain flag: the view listens to it, so a change shows the toast, and a change to false
    /// may pause the game.
    /// </summary>
    [Stored] private SingleVariableDataModel<bool> _isGamepadInUse = null!;
    [Stored] private ToastModel _gamepadToast = null!;
    [Stored] private LocalizedString _gamepadConnectedString = new();
    [Stored] private LocalizedString _gamepadDisconnectedString = new();
    /// <summary>
    /// While this menu is active, the view does not pause for a lost pad.
    /// </summary>
    [Stored] private MainMenuModel _mainMenuModel = null!;
    /// <summary>
    /// Follows whether a touchscreen exists, not whether it is in use, so it can be true together
    /// with the next flag.
    /// </summary>
    [Stored] private SingleVariableDataModel<bool> _touchscreenSettingsAvailable = null!;
    /// <summary>
    /// True with a keyboard or a pad. With a pad alone, this and the gamepad flag are true and the
    /// keyboard flag is false.
    /// </summary>
    [Stored] private SingleVariableDataModel<bool> _nonTouchscreenSettingsAvailable = null!;
    [Stored] private SingleVariableDataModel<bool> _gamepadSettingsAvailable = null!;
    [Stored] private SingleVariableDataModel<bool> _keyboardSettingsAvailable = null!;

    public SingleVariableDataModel<bool> IsTouchscreenActive => _isTouchscreenActive;
    public InputDeviceType Touchscreen => _touchscreen;
    public SingleVariableDataModel<bool> IsMoveCompositeInUse => _isMoveCompositeInUse;
    public EngineInputActionDefinition MoveInput => _moveInput;

    /// <summary>A pad is connected, whether or not it is the device in the player's hands.</summary>
    public SingleVariableDataModel<bool> IsGamepadInUse => _isGamepadInUse;

    public ToastModel GamepadToast => _gamepadToast;
    public LocalizedString GamepadConnectedString => _gamepadConnectedString;
    public LocalizedString GamepadDisconnectedString => _gamepadDisconnectedString;
    public MainMenuModel MainMenuModel => _mainMenuModel;
    public SingleVariableDataModel<bool> TouchscreenSettingsAvailable => _touchscreenSettingsAvailable;
    public SingleVariableDataModel<bool> NonTouchscreenSettingsAvailable => _nonTouchscreenSettingsAvailable;
    public SingleVariableDataModel<bool> GamepadSettingsAvailable => _gamepadSettingsAvailable;
    public SingleVariableDataModel<bool> KeyboardSettingsAvailable => _keyboardSettingsAvailable;

    /// <summary>Whether the player has put a direction of the movement on a button of something other than the keyboard.</summary>
    public static bool UsesReboundComposite(EngineInputActionDefinition moveInput) => moveInput.InputAction?.Bindings.Any(binding =>
        !string.IsNullOrEmpty(binding.OverridePath)
        && (binding.IsComposite || binding.IsPartOfComposite)
        && !binding.ToString().Contains(KeyboardIdentifier, StringComparison.OrdinalIgnoreCase)) ?? false;
}
