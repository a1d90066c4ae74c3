/*
 * Identifies a device by comparing one stored string with either its path or its layout name, as
 * the flag selects.
 */
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem;

/// <summary>One device picked by its path ("/Gamepad1"), or one class of device picked by name ("Gamepad").</summary>
public sealed class SpecificInputDeviceType : InputDeviceType
{
    [Stored] private string _identifier = "";
    [Stored] private bool _identifierIsDeviceClass;
    [Stored] private float _changedControlThreshold = 0.1f;

    /// <summary>
    /// The comparison is exact and case-sensitive: with the flag off, "/Gamepad1" matches neither
    /// "/gamepad1" nor "/Gamepad2".
    /// </summary>
    public override bool DoesInputDeviceMatch(InputDevice? device) =>
        device is not null && (_identifierIsDeviceClass ? device.Layout : device.Path) == _identifier;

    public override bool DoesDeviceLayoutNameMatch(string? layoutName, string[] bindingGroups) => layoutName == _identifier;

    public override bool ShouldInputEventSwitchToThisDevice(InputEvent report, InputDevice? device) =>
        DoesInputDeviceMatch(device) && report.ChangesControl(_changedControlThreshold);
}
