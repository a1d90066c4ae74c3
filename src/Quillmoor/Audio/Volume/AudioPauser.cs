using Kestrel.Engine.Audio;
using Quillmoor.Audio;
using Quillmoor.Timing;

namespace Quillmoor;

/// <summary>Pauses the buses of some volume settings for as long as game time is frozen.</summary>
public sealed class AudioPauser : Behaviour
{
    [Stored] private List<AudioVolumeSettingProcessorModel> _audioToPause = [];
    [Stored] private TimeScaleModel _timeScale = null!;

    public void OnTimescaleChanged(float timescale)
    {
        foreach (var processor in _audioToPause)
            SoundSystem.GetBus(processor.AudioBusPath).IsPaused = timescale < float.Epsilon;
    }

    protected override void OnEnable() => _timeScale.OnTimeScaleChanged += OnTimescaleChanged;

    protected override void OnDisable() => _timeScale.OnTimeScaleChanged -= OnTimescaleChanged;
}
