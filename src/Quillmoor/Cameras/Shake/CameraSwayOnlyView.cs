using Kestrel.Engine.Cameras;
using Kestrel.Engine.Content;

namespace Quillmoor.Cameras;

/// <summary>Lets a virtual camera sway with the noise it was authored with, unless the player has switched sway off.</summary>
public class CameraSwayOnlyView : Behaviour
{
    [Stored, FromSameObject] private VirtualCamera _virtualCamera = null!;
    [Stored] private SingleVariableDataModel<bool> _cameraSwayEnabled = null!;

    private float _defaultIntensity;
    private float _defaultFrequency;

    public NoiseProfile? CurrentDefaultNoiseProfile { get; private set; }
    public float CurrentDefaultIntensity => _cameraSwayEnabled.Value ? _defaultIntensity : 0;
    public float CurrentDefaultFrequency => _cameraSwayEnabled.Value ? _defaultFrequency : 0;

    protected CameraNoise Noise => _virtualCamera.Noise;

    protected override void OnEnable()
    {
        (CurrentDefaultNoiseProfile, _defaultIntensity, _defaultFrequency) = (Noise.Profile, Noise.AmplitudeGain, Noise.FrequencyGain);
        _cameraSwayEnabled.ValueChanged += OnSettingChanged;
        ApplySway();
    }

    protected override void OnDisable()
    {
        _cameraSwayEnabled.ValueChanged -= OnSettingChanged;

        // Whatever is left on the camera would be taken for its authored noise at the next enabling.
        (Noise.Profile, Noise.AmplitudeGain, Noise.FrequencyGain) = (CurrentDefaultNoiseProfile, _defaultIntensity, _defaultFrequency);
    }

    protected virtual void OnSettingChanged(bool isSwayOn) => ApplySway();

    protected void ApplySway()
    {
        Noise.Profile = CurrentDefaultNoiseProfile;
        Noise.AmplitudeGain = CurrentDefaultIntensity;
        Noise.FrequencyGain = CurrentDefaultFrequency;
    }
}
