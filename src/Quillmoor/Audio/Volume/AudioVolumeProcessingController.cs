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
            // Not above the bottom of the range, NaN included, is silence: a NaN would reach the mixer as a gain.
            var decibels = settingValue * DecibelRange - DecibelRange;
            _processor.AudioMixer?.SetFloat(_processor.AudioMixerParamPath, decibels > -DecibelRange ? decibels : SoundMixer.Silence);
        }
    }
}
