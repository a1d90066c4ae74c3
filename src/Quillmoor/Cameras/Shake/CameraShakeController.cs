namespace Quillmoor.Cameras;

/// <summary>Starts and stops camera shakes. A new one replaces the one that is running.</summary>
public sealed class CameraShakeController(CameraShakeModel model)
{
    /// <summary>Raised in place of a shake when the player has switched shaking off.</summary>
    public event Action? CameraShakeRequestInvalid;

    public void RequestCameraShake(CameraShakeData? shakeData, float duration)
    {
        StopCameraShake();
        (model.ShakeData, model.CurrentDuration) = (shakeData, duration);
        if (model.ShakingEnabled.Value)
            model.IsShaking = true;
        else
            CameraShakeRequestInvalid?.Invoke();
    }

    public void StopCameraShake() => model.IsShaking = false;
}
