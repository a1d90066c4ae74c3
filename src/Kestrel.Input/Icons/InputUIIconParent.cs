/*
 * Rebuilds the icon under this object when the device mode, the bindings, the action or the style
 * changes. Enabling it subscribes to the mode and binding events and builds once; those events and
 * the two setters lead to CreateInstance, which destroys the previous icon and makes a new one.
 * Disabling it ends the subscriptions but leaves the icon in place.
 */
using Kestrel.BriskServices;
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;

namespace Kestrel.InputSystem;

/// <summary>Keeps an action's icon under this object, in step with the device in use and the player's bindings.</summary>
public sealed class InputUIIconParent : Behaviour
{
    [Stored] private InputActionDefinition? _inputAction;
    [Stored] private bool _useStaticBinding;
    [Stored] private string _staticBinding = "";
    [Stored] private InputInteractionStyle? _inputStyle;
    [Stored] private bool _removeImage = true;
    [Stored] private Image? _imageToRemove;
    [Stored] private bool _removeChildren = true;
    [Stored] private bool _showCompositeParent;

    /// <summary>The mode that the static binding is shown for.</summary>
    [Stored] private InputDeviceMode? _deviceMode;

    private SceneObject? _instance;
    private InputManager? _inputManager;
    private InputDeviceMode? _deviceModeAtCreation;

    public InputActionDefinition? InputAction
    {
        get => _inputAction;
        set
        {
            if (Change.Set(ref _inputAction, value))
                CreateInstance();
        }
    }

    public InputInteractionStyle? InputStyle
    {
        get => _inputStyle;
        set
        {
            if (Change.Set(ref _inputStyle, value))
                CreateInstance();
        }
    }

    /// <summary>The identifier of the one binding shown, or null when the icon follows the device in use.</summary>
    public string? StaticBinding => _useStaticBinding ? _staticBinding : null;

    public bool ShowCompositeParent
    {
        get => _showCompositeParent;
        // Only stored here; the next CreateInstance reads it.
        set => _showCompositeParent = value;
    }

    protected override void OnEnable()
    {
        _inputManager ??= BriskServiceLocator.Get<InputManager>();
        _inputManager.OnActiveDeviceModeChanged += OnDeviceModeChanged;
        InputActions.BindingsChanged += CreateInstance;
        CreateInstance();
    }

    protected override void OnDisable()
    {
        _inputManager?.OnActiveDeviceModeChanged -= OnDeviceModeChanged;
        InputActions.BindingsChanged -= CreateInstance;
    }

    private void OnDeviceModeChanged(InputDeviceMode? mode)
    {
        // No rebuild is needed when the icon was already made for this mode.
        if (mode != _deviceModeAtCreation)
            CreateInstance();
    }

    private void CreateInstance()
    {
        // Setters used before the first OnEnable stop here, as no manager is held yet, and
        // OnEnable builds later. A missing action also stops before anything is destroyed, so the
        // current icon stays.
        if (!_inputAction.IsAlive() || !_inputManager.IsAlive())
            return;

        Destroy(_instance);
        if (_removeImage)
            Destroy(_imageToRemove);

        // The children have to go before the new icon is parented here, or it would be destroyed
        // with them.
        for (var i = 0; _removeChildren && i < Transform.ChildCount; i++)
            Destroy(Transform.GetChild(i).SceneObject);

        // Other kinds of action take the device path even when a static binding is asked for.
        if (_useStaticBinding && _inputAction is EngineInputActionDefinition bound)
            InputBindingUtility.GetBindingIcon(bound, _staticBinding, _inputStyle, _deviceMode, out _instance, Transform);
        else
            _instance = _inputManager.CreateIconForAction(_inputAction, _inputStyle, Transform, "", _showCompositeParent);

        _deviceModeAtCreation = _inputManager.ActiveDeviceMode;
    }
}
