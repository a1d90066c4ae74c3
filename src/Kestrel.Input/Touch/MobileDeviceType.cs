using Kestrel.Engine.Input;

namespace Kestrel.InputSystem.Mobile;

/// <summary>The touchscreen. A finger has to rest on it for a moment to switch to it, so a brush of the hand does not.</summary>
public sealed class MobileDeviceType : InputDeviceType
{
    public const string MobileDeviceLayoutName = "Mobile";

    /// <summary>In seconds of a finger's age.</summary>
    [Stored] private float _changedControlThreshold = 0.1f;

    public override bool DoesInputDeviceMatch(InputDevice? device) => device is Touchscreen;

    public override bool DoesDeviceLayoutNameMatch(string? layoutName, string[] bindingGroups) =>
        layoutName is not null && bindingGroups.Contains(MobileDeviceLayoutName);

    public override bool ShouldInputEventSwitchToThisDevice(InputEvent report, InputDevice? device)
    {
        for (var i = 0; device is Touchscreen && i < Fingers.All.Count; i++)
        {
            // The mouse's finger is left out: a held mouse button must not make a fresh touch switch at once.
            if (Fingers.All[i] is { IsMouse: false } finger && finger.Age > _changedControlThreshold)
                return true;
        }

        return false;
    }
}
