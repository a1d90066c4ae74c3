using Quillmoor.Audio;

namespace Quillmoor.Zones.Audio;

/// <summary>A zone with its own music and ambience. One with neither is silent.</summary>
public sealed class AudioZoneModel : ZoneModel
{
    [Stored] private LoopedAudioItemModel? _musicModel;
    [Stored] private LoopedAudioItemModel? _ambientModel;
    [Stored] private bool _clearAudioStack = true;

    public LoopedAudioItemModel? MusicModel => _musicModel;
    public LoopedAudioItemModel? AmbientModel => _ambientModel;
    public bool ClearAudioStack => _clearAudioStack;
}
