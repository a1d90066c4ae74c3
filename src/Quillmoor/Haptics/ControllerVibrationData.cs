namespace Quillmoor;

/// <summary>A rumble pattern: the strengths, from 0 to 1, of a pad's large and small motors.</summary>
public sealed class ControllerVibrationData : BaseDataModel
{
    [Stored] private string _name = "";
    [Stored] private float _duration;
    [Stored] private float _lowFrequency;
    [Stored] private float _highFrequency;

    /// <summary>The pattern's label, as its author wrote it; the asset keeps its own name apart from it.</summary>
    public new string Name => _name;

    /// <summary>What suits the pattern, in seconds. A request gives its own.</summary>
    public float Duration => _duration;

    public float LowFrequency => _lowFrequency;

    public float HighFrequency => _highFrequency;
}
