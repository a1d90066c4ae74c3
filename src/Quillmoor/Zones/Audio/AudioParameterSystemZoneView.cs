using Quillmoor.Audio;

namespace Quillmoor.Zones.Audio;

/// <summary>Sets the active zone's parameter on its music, if that is playing.</summary>
public sealed class AudioParameterSystemZoneView : DelayedZoneSystemView
{
    private AudioParameterZoneModel? _previousZoneModel;

    protected override void Apply(ZoneModel? zone)
    {
        if (zone is not AudioParameterZoneModel parameter || parameter == _previousZoneModel)
            return;

        parameter.MusicModel.AudioEventInstance?.SetParameter(parameter.ParameterName, parameter.ValueLabel);
        _previousZoneModel = parameter;
    }
}
