using Quillmoor.Audio;
using Quillmoor.Audio.Ambience;
using Quillmoor.Audio.Music;

namespace Quillmoor.Zones.Audio;

/// <summary>Plays the active zone's music and ambience. What two zones share plays on without a restart.</summary>
public sealed class AudioZoneSystemView : DelayedZoneSystemView
{
    private AudioZoneModel? _previousZoneModel;

    private LoopedAudioSystemController Music => field ??= new(BriskServiceLocator.Get<MusicSystemModel>());
    private LoopedAudioSystemController Ambience => field ??= new(BriskServiceLocator.Get<AmbienceSystemModel>());

    protected override void Apply(ZoneModel? zone)
    {
        var audio = zone as AudioZoneModel;
        var clearStack = audio is { ClearAudioStack: true };
        Switch(Music, _previousZoneModel?.MusicModel, audio?.MusicModel, clearStack);
        Switch(Ambience, _previousZoneModel?.AmbientModel, audio?.AmbientModel, clearStack);

        // Also when catching up after the delay: what starts then must stop when the player walks on.
        _previousZoneModel = audio;
    }

    private static void Switch(LoopedAudioSystemController system, LoopedAudioItemModel? from, LoopedAudioItemModel? to, bool clearStack)
    {
        if (from == to)
            return;

        if (from is not null)
            system.Stop(from);

        if (to is not null)
            system.Play(to, clearStack);
    }
}
