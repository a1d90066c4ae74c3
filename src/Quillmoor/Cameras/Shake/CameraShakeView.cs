/*
 * Follows the shared CameraShakeModel, which any CameraShakeController may write to. A start sets
 * the noise profile and the clock, each update scales the gains, and running out of time stops the
 * shake through the model, whose event brings the sway back.
 */
namespace Quillmoor.Cameras;

/// <summary>Plays the requested shakes on a virtual camera, which sways in between.</summary>
public sealed class CameraShakeView : CameraSwayOnlyView
{
    [Stored] private CameraShakeModel _model = null!;

    private float _currentTime;

    private CameraShakeController Controller => field ??= new CameraShakeController(_model);

    protected override void OnEnable()
    {
        // The base records the authored noise first, before a shake can write over it.
        base.OnEnable();
        _model.OnShakingToggled += OnShakingToggled;
        _model.ShakingEnabled.ValueChanged += OnShakingSettingChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _model.OnShakingToggled -= OnShakingToggled;
        _model.ShakingEnabled.ValueChanged -= OnShakingSettingChanged;
    }

    protected override void OnUpdate()
    {
        if (!_model.IsShaking)
            return;

        _currentTime += Clock.DeltaTime;
        var shake = _model.ShakeData;
        // The curve is read by share of the duration: 0.5 s into a 2 s shake reads it at 0.25. If
        // that gives 0.5 and MaxAmplitude is 3, the amplitude gain is 1.5.
        var intensity = shake.ShakeIntensity.Evaluate(_currentTime / _model.CurrentDuration);
        Noise.AmplitudeGain = intensity * shake.MaxAmplitude;
        Noise.FrequencyGain = intensity * shake.MaxFrequency;
        if (_currentTime > _model.CurrentDuration)
            Controller.StopCameraShake();
    }

    protected override void OnSettingChanged(bool isSwayOn)
    {
        // A running shake owns the gains; ApplySway reads the sway setting afresh when the shake
        // ends.
        if (!_model.IsShaking)
            ApplySway();
    }

    private void OnShakingToggled(bool isShaking)
    {
        // A graph that waited for the last shake may have begun the next before this view hears that the last has ended.
        if (!_model.IsShaking)
        {
            ApplySway();
        }
        else if (isShaking)
        {
            HapticsController.TriggerHaptics(_model.ShakeData.HapticIntensity);
            _currentTime = 0;
            Noise.Profile = _model.ShakeData.NoiseProfile;
        }
    }

    private void OnShakingSettingChanged(bool isAllowed)
    {
        if (!isAllowed)
            Controller.StopCameraShake();
    }
}
