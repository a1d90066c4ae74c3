namespace Quillmoor.Cameras;

/// <summary>Sits beside an animator, so that its clips can shake the camera.</summary>
public sealed class AnimationEventCameraShake : Behaviour
{
    [Stored] private CameraShakeData? _shakeData;
    [Stored] private CameraShakeModel _camera = null!;

    private CameraShakeController Controller => field ??= new CameraShakeController(_camera);

    public void TriggerCameraShake(float duration) => Controller.RequestCameraShake(_shakeData, duration);
}
