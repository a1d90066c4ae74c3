namespace Kestrel.InputSystem;

/// <summary>Device types that share one presentation, such as the keyboard and the mouse.</summary>
public sealed class InputDeviceMode : DataAsset
{
    [Stored] private List<InputDeviceType> _deviceTypes = [];

    public List<InputDeviceType> DeviceTypes => _deviceTypes;
}
