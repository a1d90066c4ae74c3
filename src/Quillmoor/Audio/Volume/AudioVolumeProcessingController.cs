using Kestrel.Engine.Audio;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Audio;

/// <summary>Applies a volume setting from 0 to 1.</summary>
public sealed class AudioVolumeProcessingController : SimpleSettingProcessorController<float>
{
    private const float DecibelRange = 40;

    private readonly AudioVolumeSettingProcessorModel _processor;

    public AudioVolumeProcessingController(
        SingleVariableDataModel<float> setting, OptionModel<float> optionModel, AudioVolumeSettingProcessorModel processor)
        : base(setting, optionModel, processor) => _processor = processor;

    protected override void ProcessSetting(float settingValue)
    {
        if (_processor.IsBusAudio)
            SoundSystem.GetBus(_processor.AudioBusPath).Volume = settingValue;

        if (_processor.IsMixerAudio)
        {
            var decibels = settingValue > 0 ? (settingValue - 1) * DecibelRange : SoundMixer.Silence;
            _processor.AudioMixer?.SetFloat(_processor.AudioMixerParamPath, decibels);
        }
    }
}
