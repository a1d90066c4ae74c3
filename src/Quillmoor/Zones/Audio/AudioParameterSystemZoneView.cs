using Kestrel.Engine.Audio;
using Quillmoor.Audio;

namespace Quillmoor.Zones.Audio;

/// <summary>Sets the active zone's parameter on its music, if that is playing.</summary>
public sealed class AudioParameterSystemZoneView : DelayedZoneSystemView
{
    private AudioParameterZoneModel? _previousZoneModel;

    protected override void OnEnable()
    {
        // Before the base catches up with the active zone, which may move the subscription on to a new zone.
        if (_previousZoneModel is not null)
            _previousZoneModel.MusicModel.OnEventInstanceChanged += OnMusicRestarted;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_previousZoneModel is not null)
            _previousZoneModel.MusicModel.OnEventInstanceChanged -= OnMusicRestarted;
    }

    protected override void Apply(ZoneModel? zone)
    {
        if (zone is not AudioParameterZoneModel parameter || parameter == _previousZoneModel)
            return;

        SetOn(parameter, parameter.MusicModel.AudioEventInstance);
        Follow(parameter);
    }

    /// <summary>
    /// Music that starts again while the player stays in the zone (after a memory, say) is a new instance with the
    /// parameter at its start, so the zone's value goes onto each new instance as well.
    /// </summary>
    private void Follow(AudioParameterZoneModel parameter)
    {
        if (_previousZoneModel is not null)
            _previousZoneModel.MusicModel.OnEventInstanceChanged -= OnMusicRestarted;

        _previousZoneModel = parameter;
        parameter.MusicModel.OnEventInstanceChanged += OnMusicRestarted;
    }

    private void OnMusicRestarted(SoundInstance? instance)
    {
        if (_previousZoneModel is not null && SystemModel.ActiveZone == _previousZoneModel)
            SetOn(_previousZoneModel, instance);
    }

    private static void SetOn(AudioParameterZoneModel parameter, SoundInstance? instance) =>
        instance?.SetParameter(parameter.ParameterName, parameter.ValueLabel);
}
