/*
 * Tracks which device mode and type the player is using. A raw event that carries state is tried
 * against the types of the modes in turn, and the first type that accepts it goes to Activate,
 * which sets the mode and then the type; a new type also re-masks the action assets. The mode can
 * also be worked out from the available devices or stepped to the next in the list.
 */
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem;

public sealed partial class InputManager
{
    private InputDeviceMode? _activeDeviceMode;
    private InputDeviceType? _activeDeviceType;

    public event Action<InputDeviceMode?>? OnActiveDeviceModeChanged;

    public event Action<InputDeviceType?>? OnActiveDeviceTypeChanged;

    public InputDeviceMode? ActiveDeviceMode
    {
        get => _activeDeviceMode;
        set => Change.Set(ref _activeDeviceMode, value, OnActiveDeviceModeChanged);
    }

    public InputDeviceType? ActiveDeviceType
    {
        get => _activeDeviceType;
        set
        {
            if (!Change.Set(ref _activeDeviceType, value))
                return;

            // The mask changes before the event is raised, so listeners already find the new
            // scheme in effect.
            UpdateActionAssetControlScheme();
            OnActiveDeviceTypeChanged?.Invoke(value);
        }
    }

    /// <summary>Leaves only the bindings of the active device type's control scheme in effect.</summary>
    public void UpdateActionAssetControlScheme()
    {
        foreach (var asset in _inputActionAssets)
            asset.BindingMask = _activeDeviceType?.ControlSchemeName;
    }

    public void CalculateDeviceModeFromAvailableDevices()
    {
        // Modes are the outer loop, so their list order decides, not the order of the devices.
        foreach (var mode in _deviceModes)
        {
            foreach (var device in Devices.All)
            {
                if (mode.DeviceTypes.Find(type => type.DoesInputDeviceMatch(device)) is not { } match)
                    continue;

                Activate(mode, match);
                return;
            }
        }

        Log.Warning("No available device found, defaulting to first mode in list!");
        // Only the mode is set here; the active type stays as it was.
        ActiveDeviceMode = _deviceModes.FirstOrDefault();
    }

    public void SetToNextDeviceMode()
    {
        if (_deviceModes.Count == 0)
            return;

        // IndexOf gives -1 when there is no current mode, which leads to index 0; with three
        // modes, index 2 wraps round to 0 as well.
        var next = _deviceModes[(_deviceModes.IndexOf(_activeDeviceMode!) + 1) % _deviceModes.Count];
        Activate(next, next.DeviceTypes.FirstOrDefault() ?? _activeDeviceType);
    }

    /// <summary>Sees each event before it is applied, so the press that switches device also acts.</summary>
    public void OnEngineInputSystemEvent(InputEvent report, InputDevice? device)
    {
        if (!report.CarriesState)
            return;

        foreach (var mode in _deviceModes)
        {
            foreach (var type in mode.DeviceTypes)
            {
                if (!type.ShouldInputEventSwitchToThisDevice(report, device))
                    continue;

                Activate(mode, type);
                return;
            }
        }
    }

    private void OnRawEvent(InputEvent report) => OnEngineInputSystemEvent(report, report.Device);

    private void Activate(InputDeviceMode mode, InputDeviceType? type)
    {
        // Mode listeners run before the type changes and still see the previous one.
        ActiveDeviceMode = mode;
        ActiveDeviceType = type;
    }
}
