using Kestrel.Engine.Input;

namespace Quillmoor;

/// <summary>Starts and stops the pad's rumble.</summary>
public sealed class ControllerVibrationController(ControllerVibrationModel? model)
{
    /// <summary>There is no pad, or the player has switched rumble off: a caller that waits for the end can carry on.</summary>
    public event Action? ControllerVibrationRequestInvalid;

    /// <summary>Replaces any rumble in progress.</summary>
    public void RequestControllerVibration(ControllerVibrationData? vibrationData, float duration)
    {
        if (!model.IsAlive())
        {
            Log.Warning("No model found for vibration");
            return;
        }

        StopControllerVibration();
        model.VibrationData = vibrationData;
        model.CurrentDuration = duration;
        if (model.VibrationEnabled is { Value: true } && Devices.Gamepad is not null)
            model.IsVibrating = true;
        else
            ControllerVibrationRequestInvalid?.Invoke();
    }

    public void StopControllerVibration() => model?.IsVibrating = false;
}
