using Kestrel.Engine.Input;

namespace Kestrel.InputSystem;

/// <summary>Any mouse. A click or a real movement switches to it; a nudge of the desk does not.</summary>
public sealed class AnyMouseDeviceType : InputDeviceType
{
    public const string DeviceLayoutName = "Mouse";

    [Stored] private float _changedControlThreshold = 0.1f;

    /// <summary>In squared pixels of one event.</summary>
    [Stored] private float _mouseDeltaThreshold = 10;

    public override bool DoesInputDeviceMatch(InputDevice? device) => device is Mouse;

    public override bool DoesDeviceLayoutNameMatch(string? layoutName, string[] bindingGroups) => layoutName == DeviceLayoutName;

    public override bool ShouldInputEventSwitchToThisDevice(InputEvent report, InputDevice? device)
    {
        if (!IsValidInputEventForDeviceSwap(report, device) || device is not Mouse mouse)
            return false;

        return report.PressesButton(_changedControlThreshold)
            || (report.Control == mouse.Delta && report.Value.LengthSquared() > _mouseDeltaThreshold);
    }
}
