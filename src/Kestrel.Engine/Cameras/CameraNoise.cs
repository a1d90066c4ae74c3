namespace Kestrel.Engine.Cameras;

/// <summary>The sway or shake of one virtual camera.</summary>
public sealed class CameraNoise
{
    [Stored] private NoiseProfile? _profile;
    [Stored] private float _amplitudeGain = 1;
    [Stored] private float _frequencyGain = 1;

    private float _time;

    public NoiseProfile? Profile { get => _profile; set => _profile = value; }

    public float AmplitudeGain { get => _amplitudeGain; set => _amplitudeGain = value; }

    public float FrequencyGain { get => _frequencyGain; set => _frequencyGain = value; }

    internal Viewpoint Disturb(Viewpoint view, float deltaTime)
    {
        if (!_profile.IsAlive() || _amplitudeGain == 0)
            return view;

        // The gain sets how fast the noise's own time runs, so changing it never makes the picture jump.
        _time += deltaTime * _frequencyGain;
        var (move, turn) = _profile.Sample(_time);
        return view with
        {
            Position = view.Position + view.Rotation * (move * _amplitudeGain),
            Rotation = view.Rotation * Quaternion.Euler(turn * _amplitudeGain),
        };
    }
}
