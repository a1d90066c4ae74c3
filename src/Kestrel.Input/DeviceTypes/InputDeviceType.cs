using Kestrel.Engine.Input;

namespace Kestrel.InputSystem;

/// <summary>One kind of input device, with its control scheme and its idea of when the player has really picked it up.</summary>
public abstract class InputDeviceType : DataAsset
{
    [Stored] private string _controlSchemeName = "";

    public string ControlSchemeName => _controlSchemeName;

    public abstract bool DoesInputDeviceMatch(InputDevice? device);

    /// <summary>Whether a binding with this layout and these groups belongs to the type.</summary>
    public abstract bool DoesDeviceLayoutNameMatch(string? layoutName, string[] bindingGroups);

    public abstract bool ShouldInputEventSwitchToThisDevice(InputEvent report, InputDevice? device);

    public bool IsValidInputEventForDeviceSwap(InputEvent report, InputDevice? device) =>
        device is not null && DoesInputDeviceMatch(device) && report.CarriesState;
}
