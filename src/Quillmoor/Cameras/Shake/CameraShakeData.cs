using Kestrel.Engine.Cameras;

namespace Quillmoor.Cameras;

/// <summary>One kind of camera shake. Whoever asks for it says how long it lasts.</summary>
public sealed class CameraShakeData : BaseDataModel
{
    [Stored] private NoiseProfile _noiseProfile = null!;
    [Stored] private Curve _shakeIntensity = new();
    [Stored] private float _maxFrequency;
    [Stored] private float _maxAmplitude;
    [Stored] private HapticsIntensity _hapticIntensity = HapticsIntensity.Medium;

    public NoiseProfile NoiseProfile => _noiseProfile;

    /// <summary>The share of the two maxima, from the start of the shake at 0 to its end at 1.</summary>
    public Curve ShakeIntensity => _shakeIntensity;

    public float MaxFrequency => _maxFrequency;
    public float MaxAmplitude => _maxAmplitude;
    public HapticsIntensity HapticIntensity => _hapticIntensity;
}

/// <summary>A shared kind of shake.</summary>
public sealed class SharedCameraShakeData : SharedVariable<CameraShakeData>;
