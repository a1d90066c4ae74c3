/*
 * Checks two ways in which the game's models reach the sound buses. A volume setting is run
 * through its processor to a bus and a mixer parameter, and a time scale is changed while an
 * AudioPauser watches it. Both tests use the assets that the constructor adds.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.SettingsToolkit;
using Quillmoor.Audio;
using Quillmoor.Timing;

namespace Quillmoor.Tests.Audio;

public sealed class VolumeTests : EngineTest
{
    public VolumeTests() => AddContent("Audio.assets.yaml", """
        Time: TimeScaleModel
        Mixer: { SoundMixer: { parameters: { Level: Ambience } } }
        Effects:
          AudioVolumeSettingProcessorModel:
            setting: { FloatSingleVariableDataModel: {} }
            audioBusPath: "bus:/Master Bus/Effects"
            isMixerAudio: true
            audioMixer: "#Mixer"
            audioMixerParamPath: Level
        """);

    /// <summary>
    /// The mixer is expected at 40 times the volume minus 40, so 0.25 gives 10 - 40 = -30. Where
    /// that comes out at -40, the expected level is -80 instead.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.25f, -30f)]
    [InlineData(0f, -80f)]
    [InlineData(float.Epsilon, -80f)] // 40 times it is lost on -40, the bottom of the range
    public void A_volume_setting_reaches_its_bus_and_its_mixer(float volume, float decibels)
    {
        var processor = Assets.Load<AudioVolumeSettingProcessorModel>("Effects");
        processor.Setting.Value = volume;

        processor.CreateController(new TitleOptionModel()).ProcessCurrentSetting();

        Assert.Equal((volume, decibels), (SoundSystem.GetBus("Effects").Volume, processor.AudioMixer!.GetFloat("Level")));
    }

    /// <summary>
    /// A scale of exactly zero pauses; 0.0001 is slow but still counts as running.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.0001f, false)]
    public void Freezing_time_pauses_only_the_listed_buses(float timeScale, bool isPaused)
    {
        SpawnTemplate("AudioPauser: { audioToPause: [Effects], timeScale: Time }");

        Assets.Load<TimeScaleModel>("Time").TimeScale = timeScale;

        Assert.Equal((isPaused, false), (SoundSystem.GetBus("Effects").IsPaused, SoundSystem.GetBus("Music").IsPaused));
    }
}
