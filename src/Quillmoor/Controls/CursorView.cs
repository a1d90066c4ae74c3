using Kestrel.Engine.Input;
using Kestrel.InputSystem;

namespace Quillmoor;

/// <summary>Hides the mouse cursor while a pad or a finger is in use. A brisk move of the mouse brings it back.</summary>
public sealed class CursorView : Behaviour
{
    /// <summary>Pixels a second. A nudged desk stays below it.</summary>
    private const float MouseMoveThreshold = 750;

    [Stored] private EngineInputActionDefinition _mouseInput = null!;
    [Stored] private List<InputDeviceType> _cursorEnabledDevices = [];

    private bool _isCursorVisible = true;
    private bool _isCursorDeviceEnabled = true;

    public bool IsCursorVisible
    {
        get => _isCursorVisible;
        set => Devices.CursorVisible = _isCursorVisible = value;
    }

    public bool IsCursorDeviceEnabled
    {
        get => _isCursorDeviceEnabled;
        set
        {
            if (Change.Set(ref _isCursorDeviceEnabled, value) && !value)
                IsCursorVisible = false;
        }
    }

    private InputManager Input => field ??= BriskServiceLocator.Get<InputManager>();

    protected override void OnEnable()
    {
        Input.OnActiveDeviceTypeChanged += OnDeviceTypeChanged;
        _mouseInput.EnableInput();
        _mouseInput.OnAxis2DValueChanged += OnMouseMoved;
        Devices.AnyButtonPressed += OnAnyButtonPressed;
        App.Quitting += OnQuitting;
        OnDeviceTypeChanged(Input.ActiveDeviceType);
        IsCursorVisible &= IsCursorDeviceEnabled;
    }

    protected override void OnDisable()
    {
        Input.OnActiveDeviceTypeChanged -= OnDeviceTypeChanged;
        _mouseInput.OnAxis2DValueChanged -= OnMouseMoved;
        _mouseInput.DisableInput();
        Devices.AnyButtonPressed -= OnAnyButtonPressed;
        App.Quitting -= OnQuitting;
    }

    private bool HasCursor(InputDeviceType? device) => device is not null && _cursorEnabledDevices.Contains(device);

    private void OnQuitting() => Enabled = false;

    private void OnDeviceTypeChanged(InputDeviceType? device) => IsCursorDeviceEnabled = HasCursor(device);

    // At a time scale of 0, as in the pause menu, any move at all is brisk enough: it divides to infinity.
    private void OnMouseMoved(Vector2 motion) => IsCursorVisible |= motion.Length() / Clock.DeltaTime > MouseMoveThreshold;

    private void OnAnyButtonPressed(InputControl button)
    {
        if (HasCursor(Input.ActiveDeviceType))
            IsCursorVisible = IsCursorDeviceEnabled = true;
    }
}
