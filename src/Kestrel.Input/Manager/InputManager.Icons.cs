/*
 * Builds icons for input actions by asking the icon resolvers. The shorter overloads fill in
 * arguments and end in CreateIconForActionWithDevice: an interaction supplies its active action,
 * style and binding, and the active device mode is used when the caller names none.
 */
namespace Kestrel.InputSystem;

public sealed partial class InputManager
{
    public SceneObject? CreateIconForInteraction(InputInteractionDefinition interaction, Transform parent) =>
        CreateIconForAction(interaction.ActiveInputDefinition, interaction.InputStyle, parent, interaction.GetCompositeBindingID());

    public SceneObject? CreateIconForAction(
        InputActionDefinition? action, InputInteractionStyle? style, Transform parent,
        string compositeBindingID = "", bool getCompositeParent = false) =>
        CreateIconForActionWithDevice(action, style, ActiveDeviceMode, parent, compositeBindingID, getCompositeParent);

    /// <summary>The icon of the mode's first device type that has one for the action, or null.</summary>
    public SceneObject? CreateIconForActionWithDevice(
        InputActionDefinition? action, InputInteractionStyle? style, InputDeviceMode? deviceMode, Transform parent,
        string compositeBindingID = "", bool getCompositeParent = false)
    {
        if (!action.IsAlive() || !deviceMode.IsAlive())
            return null;

        // The order of DeviceTypes is the order of preference. Only the first resolver listed for
        // a type is asked; if there is none, or it makes no icon, the next type gets its turn.
        foreach (var type in deviceMode.DeviceTypes)
        {
            var resolver = _iconResolvers.Find(candidate => candidate.DeviceType == type);
            if (resolver.IsAlive()
                && resolver.TryCreateIcon(out var icon, style, action, parent, compositeBindingID, getCompositeParent))
                return icon;
        }

        return null;
    }
}
