using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;
using Kestrel.InputSystem;

namespace Quillmoor.Rebinding;

/// <summary>Puts the questions of <see cref="InputBindingUtility"/> about a rebind target, which may be incomplete.</summary>
public static class InputRebindUtility
{
    public static InputBinding? FindBinding(EngineInputActionDefinition? definition, string bindingID) =>
        InputBindingUtility.TryGetActionAndBinding(definition, bindingID, out var action, out var index) ? action.Bindings[index] : null;

    public static LocalizedString? GetBindingLabel(RebindInputData target) =>
        target.RebindAction is { } action ? InputBindingUtility.GetBindingLabel(action, target.BindingID) : null;

    /// <summary>Makes the icon of the target's control under the parent; none for a target that is incomplete or unbound.</summary>
    public static SceneObject? GetBindingIcon(RebindInputData target, InputInteractionStyle? style, Transform parent)
    {
        if (target is not { RebindAction: { } action, DeviceMode: { } mode } || style is null)
            return null;

        if (FindBinding(action, target.BindingID) is not { EffectivePath.Length: > 0 })
            return null;

        InputBindingUtility.GetBindingIcon(action, target.BindingID, style, mode, out var icon, parent);
        return icon;
    }
}
