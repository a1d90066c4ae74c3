namespace Quillmoor;

/// <summary>A rumble pattern: the strengths, from 0 to 1, of a pad's large and small motors.</summary>
public sealed class ControllerVibrationData : BaseDataModel
{
    [Stored] private float _duration;
    [Stored] private float _lowFrequency;
    [Stored] private float _highFrequency;

    /// <summary>What suits the pattern, in seconds. A request gives its own.</summary>
    public float Duration => _duration;

    public float LowFrequency => _lowFrequency;

    public float HighFrequency => _highFrequency;
}
