using Kestrel.BriskActionGraph;
using Kestrel.BriskServices;
using Knotwork;

namespace Kestrel.InputSystem.ActionGraph;

/// <summary>Holds while the player is using a device of this mode.</summary>
[OneLine("deviceMode")]
public sealed class ActiveInputDeviceModeDataRequirement : DataRequirement
{
    [Stored] private SharedInputDeviceMode _deviceMode = new();

    public override bool IsValid() => BriskServiceLocator.Get<InputManager>().ActiveDeviceMode == _deviceMode.Value;

    public override void ValidateRequirement(EngineObject context) { }
}

/// <summary>Holds for an interaction that needs a stick.</summary>
[OneLine("interaction")]
public sealed class AnalogDependentDataRequirement : DataRequirement
{
    [Stored] private SharedInputInteractionDefinition _interaction = new();

    public override bool IsValid() => _interaction.Value is RotationalInteractionDefinition;

    public override void ValidateRequirement(EngineObject context) { }
}

/// <summary>Holds while an interaction is presented in this style.</summary>
[OneLine("interaction", "style")]
public sealed class InputInteractionInputStyleDataRequirement : DataRequirement
{
    [Stored] private SharedInputInteractionDefinition _interaction = new();
    [Stored] private SharedInputInteractionStyle _style = new();

    public override bool IsValid() => _interaction.Value is { } interaction && interaction.InputStyle == _style.Value;

    public override void ValidateRequirement(EngineObject context) { }
}
