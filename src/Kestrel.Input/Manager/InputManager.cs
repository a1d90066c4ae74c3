using Kestrel.BriskServices;
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem;

/// <summary>
/// Decides which actions are live and which kind of device the player is using. The newest group on the stack enables
/// its actions, and masks silence some of them on top of that.
/// </summary>
public sealed partial class InputManager : BriskServiceModel
{
    [Stored] private List<ActionAsset> _inputActionAssets = [];
    [Stored] private List<InputGroup> _inputGroups = [];
    [Stored] private InputGroup? _defaultInputGroup;
    [Stored] private List<InputDeviceMode> _deviceModes = [];
    [Stored] private List<InputDeviceIconResolver> _iconResolvers = [];
    [Stored] private bool _enableDebugLogs;

    public bool Initialized { get; private set; }

    public void Initialise()
    {
        if (_inputGroups.Count == 0)
        {
            Log.Error("No Input Groups defined");
        }
        else
        {
            ClearAllInputMasks();
            AddInputGroup(_defaultInputGroup);
        }

        ActiveDeviceMode = null;
        CalculateDeviceModeFromAvailableDevices();
        Initialized = true;
    }

    public override void OnPlaymodeAwake()
    {
        base.OnPlaymodeAwake();
        Initialise();
    }

    public override void OnPlaymodeEnable() => Devices.RawEvent += OnRawEvent;

    public override void OnPlaymodeDisable() => Devices.RawEvent -= OnRawEvent;

    public override void ResetAfterPlayInEditor()
    {
        _activeInputMasks.Clear();
        _currentGroups.Clear();
    }

    private void DebugLog(string message)
    {
        if (_enableDebugLogs)
            Log.Info(message);
    }
}
