/*
 * Names a rebind's target by action, binding and device mode, given singly or taken from a button
 * model.
 */
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit.Rebinding;

namespace Quillmoor.Rebinding;

/// <summary>The target of a rebind: one binding of one action.</summary>
public sealed class RebindInputData(EngineInputActionDefinition? rebindAction, string bindingID, InputDeviceMode? deviceMode)
{
    /// <summary>
    /// Reads the button once; later changes to either object do not reach the other.
    /// </summary>
    public RebindInputData(RebindButtonModel button) : this(button.InputToRebind, button.BindingToRebind, button.DeviceMode)
    {
    }

    public EngineInputActionDefinition? RebindAction { get; set; } = rebindAction;

    public string BindingID { get; set; } = bindingID;

    public InputDeviceMode? DeviceMode { get; set; } = deviceMode;
}
