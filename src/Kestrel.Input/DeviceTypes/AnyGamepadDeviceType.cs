using Kestrel.Engine.Input;

namespace Kestrel.InputSystem;

/// <summary>
/// Any gamepad. A button switches to it at once; a stick, which may only be drifting, has to be pushed for a while.
/// </summary>
public class AnyGamepadDeviceType : InputDeviceType
{
    public const string GamepadDeviceLayoutName = "Gamepad";

    [Stored] private float _changedControlThreshold = 0.1f;
    [Stored] private float _axisSustainThreshold = 2;

    private double _timeOfLastAxisInput = -1;

    public override bool DoesInputDeviceMatch(InputDevice? device) => device is Gamepad;

    public override bool DoesDeviceLayoutNameMatch(string? layoutName, string[] bindingGroups) =>
        layoutName is not null && bindingGroups.Contains(GamepadDeviceLayoutName);

    public override bool ShouldInputEventSwitchToThisDevice(InputEvent report, InputDevice? device) =>
        IsValidInputEventForDeviceSwap(report, device) && device is Gamepad pad && CheckGamepadInput(report, pad);

    private bool CheckGamepadInput(InputEvent report, Gamepad pad)
    {
        if (report.PressesButton(_changedControlThreshold))
            return true;

        if (!IsPushed(pad.LeftStick.Read(report)) && !IsPushed(pad.RightStick.Read(report)))
            return false;

        if (_timeOfLastAxisInput < 0)
            _timeOfLastAxisInput = Clock.RealTime;

        if (Clock.RealTime - _timeOfLastAxisInput <= _axisSustainThreshold)
            return false;

        _timeOfLastAxisInput = -1;
        return true;
    }

    /// <summary>Past the threshold. A reading that is no number is not.</summary>
    private bool IsPushed(Vector2 stick) => stick.Length() > _changedControlThreshold;
}
