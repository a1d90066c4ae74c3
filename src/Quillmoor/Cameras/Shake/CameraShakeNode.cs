namespace Quillmoor.Cameras;

/// <summary>Shakes the camera and waits for the shake to end. With shaking switched off it does not wait.</summary>
[OneLine("camera", "shakeData", "duration")]
public sealed class CameraShakeNode : ListeningNode
{
    [Stored] private SharedCameraModel _camera = new();
    [Stored] private SharedCameraShakeData _shakeData = new();
    [Stored] private SharedFloat _duration = new();

    private CameraShakeModel? _model;

    protected override void Begin()
    {
        (_model, var shakeData, var duration) = (_camera.Value, _shakeData.Value, _duration.Value);
        var controller = new CameraShakeController(_model);

        // Stopped before listening, so that the end of an earlier shake is not taken for the end of this one.
        controller.StopCameraShake();
        _model.OnShakingToggled += OnShakingToggled;
        controller.CameraShakeRequestInvalid += CompleteSelf;
        controller.RequestCameraShake(shakeData, duration);
    }

    protected override void End() => _model?.OnShakingToggled -= OnShakingToggled;

    private void OnShakingToggled(bool isShaking)
    {
        if (!isShaking)
            CompleteSelf();
    }
}
