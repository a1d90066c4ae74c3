using Kestrel.BriskServices;
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem.Switch;

/// <summary>The console's own controller. Off the console no device is one.</summary>
public class SwitchGamepadDeviceType : AnyGamepadDeviceType
{
    public override bool DoesInputDeviceMatch(InputDevice? device) => false;

    public override bool DoesDeviceLayoutNameMatch(string? layoutName, string[] bindingGroups) => false;
}

/// <summary>The console's full-size controller. Off the console no device is one.</summary>
public sealed class SwitchProGamepadDeviceType : AnyGamepadDeviceType
{
    public bool IsProControllerActive => BriskServiceLocator.Get<SwitchInputManagerService>() is { IsUsingProController: true };

    public override bool DoesInputDeviceMatch(InputDevice? device) => false;

    public override bool DoesDeviceLayoutNameMatch(string? layoutName, string[] bindingGroups) => false;
}
