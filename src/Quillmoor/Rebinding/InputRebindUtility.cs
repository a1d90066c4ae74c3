/*
 * Gives the rebinding code one place to look up a binding by its action definition and identifier,
 * each method handing its arguments unchanged to InputBindingUtility.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;
using Kestrel.InputSystem;

namespace Quillmoor.Rebinding;

/// <summary>Finds and describes the binding that a rebind target names, through <see cref="InputBindingUtility"/>.</summary>
public static class InputRebindUtility
{
    /// <summary>
    /// The action may be used only when this returns true. InputRebindController then does nothing
    /// and InputBindingResolverController treats the binding as null, so a stale identifier doesn't
    /// throw there.
    /// </summary>
    public static bool TryGetActionAndBinding(
        EngineInputActionDefinition? definition, string? bindingID, [NotNullWhen(true)] out InputAction? action, out int bindingIndex) =>
        InputBindingUtility.TryGetActionAndBinding(definition, bindingID, out action, out bindingIndex);

    public static string GetCompositeBindingDirection(EngineInputActionDefinition definition, string bindingID) =>
        InputBindingUtility.GetCompositeBindingDirection(definition, bindingID);

    public static LocalizedString GetBindingLabel(EngineInputActionDefinition definition, string bindingID) =>
        InputBindingUtility.GetBindingLabel(definition, bindingID);

    public static string GetCompositeBindingID(EngineInputActionDefinition definition, string bindingID) =>
        InputBindingUtility.GetCompositeBindingID(definition, bindingID);

    /// <summary>
    /// The icon can come back null, which callers must check. RebindPopupDynamicElementsView keeps
    /// the ones it receives and destroys them itself before asking for new ones.
    /// </summary>
    public static void GetBindingIcon(
        EngineInputActionDefinition definition, string bindingID, InputInteractionStyle? style, InputDeviceMode? deviceMode,
        out SceneObject? icon, Transform parent) =>
        InputBindingUtility.GetBindingIcon(definition, bindingID, style, deviceMode, out icon, parent);
}
