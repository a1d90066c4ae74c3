using System.Diagnostics.CodeAnalysis;
using Kestrel.BriskServices;
using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;

namespace Kestrel.InputSystem;

/// <summary>Answers questions about one binding of an action, named by the text of its identifier.</summary>
public static class InputBindingUtility
{
    public static bool TryGetActionAndBinding(
        EngineInputActionDefinition? definition, string? bindingID, [NotNullWhen(true)] out InputAction? action, out int bindingIndex)
    {
        bindingIndex = -1;
        action = definition?.InputAction;
        if (action is null || string.IsNullOrEmpty(bindingID))
            return false;

        bindingIndex = action.FindBindingIndex(bindingID);
        if (bindingIndex < 0)
            Log.Error($"Cannot find binding with ID '{bindingID}' on '{action}'");

        return bindingIndex >= 0;
    }

    /// <summary>The part's name ("up") for a part of a composite, else the control's display name.</summary>
    public static string GetCompositeBindingDirection(EngineInputActionDefinition definition, string bindingID) =>
        Find(definition, bindingID) is not { } binding ? "" : binding.IsPartOfComposite ? binding.Name : binding.DisplayString;

    public static LocalizedString GetBindingLabel(EngineInputActionDefinition definition, string bindingID) =>
        definition.GetLabel(GetCompositeBindingDirection(definition, bindingID));

    /// <summary>The binding's control path without its device, which singles it out when an icon is looked up.</summary>
    public static string GetCompositeBindingID(EngineInputActionDefinition definition, string bindingID) =>
        Find(definition, bindingID)?.ControlName ?? "";

    public static void GetBindingIcon(
        EngineInputActionDefinition definition, string bindingID, InputInteractionStyle? style, InputDeviceMode? deviceMode,
        out SceneObject? icon, Transform parent) =>
        icon = BriskServiceLocator.Get<InputManager>()
            .CreateIconForActionWithDevice(definition, style, deviceMode, parent, GetCompositeBindingID(definition, bindingID));

    private static InputBinding? Find(EngineInputActionDefinition definition, string bindingID) =>
        TryGetActionAndBinding(definition, bindingID, out var action, out var index) ? action.Bindings[index] : null;
}
