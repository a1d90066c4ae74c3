/*
 * Holds the stored choices of where a volume goes; the AudioVolumeProcessingController it creates
 * reads them each time it applies the setting. Both flags may be on at once, and with both off the
 * volume goes nowhere.
 */
using Kestrel.Engine.Audio;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Audio;

/// <summary>A volume setting, applied to a bus, to a mixer's exposed parameter, or to both.</summary>
public sealed class AudioVolumeSettingProcessorModel : FloatSettingProcessorModel
{
    [Stored] private bool _isMixerAudio;
    [Stored] private bool _isBusAudio = true;
    /// <summary>
    /// AudioPauser pauses the bus at this path without looking at _isBusAudio.
    /// </summary>
    [Stored] private string _audioBusPath = SoundBus.MasterPath;
    [Stored] private SoundMixer? _audioMixer;
    [Stored] private string _audioMixerParamPath = "";

    public bool IsMixerAudio => _isMixerAudio;
    public bool IsBusAudio => _isBusAudio;
    public string AudioBusPath => _audioBusPath;
    public SoundMixer? AudioMixer => _audioMixer;
    public string AudioMixerParamPath => _audioMixerParamPath;

    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new AudioVolumeProcessingController(Setting, (optionModel as OptionModel<float>)!, this);
}
