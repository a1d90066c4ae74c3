/*
 * Matches a device by its Keyboard class and a binding by its exact layout name, and switches on
 * the first event that changes a control past the threshold, with no sustain time.
 */
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem;

/// <summary>Any keyboard. Every key switches to it.</summary>
public sealed class AnyKeyboardDeviceType : InputDeviceType
{
    public const string DeviceLayoutName = "Keyboard";

    [Stored] private float _changedControlThreshold = 0.1f;

    public override bool DoesInputDeviceMatch(InputDevice? device) => device is Keyboard;

    public override bool DoesDeviceLayoutNameMatch(string? layoutName, string[] bindingGroups) => layoutName == DeviceLayoutName;

    /// <summary>
    /// A null device fails the match, so the report is not examined.
    /// </summary>
    public override bool ShouldInputEventSwitchToThisDevice(InputEvent report, InputDevice? device) =>
        DoesInputDeviceMatch(device) && report.ChangesControl(_changedControlThreshold);
}
