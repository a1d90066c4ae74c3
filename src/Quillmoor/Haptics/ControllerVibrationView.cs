using Kestrel.Engine.Input;

namespace Quillmoor;

/// <summary>Runs the pad's motors while the model says so, and ends a rumble when its time is up.</summary>
public sealed class ControllerVibrationView : Behaviour
{
    [Stored] private ControllerVibrationModel? _model;

    private ControllerVibrationController? _controller;
    private float _currentTime;

    // Kept, because another pad may be the current one by the time the rumble ends.
    private Gamepad? _rumblingPad;

    private ControllerVibrationController Controller => _controller ??= new ControllerVibrationController(_model);

    protected override void OnEnable()
    {
        _model?.OnIsVibratingChanged += OnIsVibratingChanged;
        _model?.VibrationEnabled?.ValueChanged += OnSettingChanged;
    }

    protected override void OnDisable()
    {
        _model?.OnIsVibratingChanged -= OnIsVibratingChanged;
        _model?.VibrationEnabled?.ValueChanged -= OnSettingChanged;

        // With the view gone, nothing would stop a rumble that is running.
        _rumblingPad?.StopMotors();
    }

    protected override void OnUpdate()
    {
        if (_model is not { IsVibrating: true })
            return;

        _currentTime += Clock.DeltaTime;
        if (_currentTime > _model.CurrentDuration)
            Controller.StopControllerVibration();
    }

    private void OnSettingChanged(bool isOn)
    {
        if (!isOn)
            Controller.StopControllerVibration();
    }

    private void OnIsVibratingChanged(bool isVibrating)
    {
        _rumblingPad?.StopMotors();
        _rumblingPad = isVibrating ? Devices.Gamepad : null;
        _rumblingPad?.SetMotorSpeeds(_model!.VibrationData.LowFrequency, _model.VibrationData.HighFrequency);
        _currentTime = 0;
    }
}
