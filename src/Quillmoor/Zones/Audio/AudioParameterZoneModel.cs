using Quillmoor.Audio;

namespace Quillmoor.Zones.Audio;

/// <summary>A zone in which one labelled parameter of a piece of music has a set value.</summary>
public sealed class AudioParameterZoneModel : ZoneModel
{
    [Stored] private LoopedAudioItemModel _musicModel = null!;
    [Stored] private string _parameterName = "";
    [Stored] private string _valueLabel = "";

    public LoopedAudioItemModel MusicModel => _musicModel;
    public string ParameterName => _parameterName;
    public string ValueLabel => _valueLabel;
}
