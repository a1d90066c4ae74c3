/*
 * Checks that a zone's music parameter is applied again when the tune restarts. One wide zone sets
 * the parameter, a second of equal size plays the mountain tune, and a small third one interrupts
 * it with other music. Leaving only the small zone brings the tune back, and it must carry the
 * zone's value.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;

namespace Quillmoor.Tests.Audio;

public sealed class MusicParameterZoneTests : GameTest
{
    /// <summary>
    /// Null while the tune is absent or fading out, since only the Playing state counts.
    /// </summary>
    private static SoundInstance? Mountain => SoundSystem.Sounding.LastOrDefault(sound =>
        sound.Event.Address == "Sounds/Music/Mountain" && sound.State == PlaybackState.Playing);

    [Fact]
    public void Music_that_starts_again_inside_a_parameter_zone_takes_the_zones_value()
    {
        AddContent("Data/World/Tunes.assets.yaml", """
            Elsewhere: { AudioZoneModel: { musicModel: Tracks/Rockpools } }
            """);
        EnterWorld();
        var start = PlayerObject.Transform.Position;
        Volume("{ use: Triggers/Zone, system: Zones/AudioParameterZoneSystemModel, zone: Mountain/Zones/AboveTheSnow, size: [9, 4, 9] }", start);
        Volume("{ use: Triggers/Zone, system: Zones/AudioZoneSystemModel, zone: Mountain/Zones/Sound, size: [9, 4, 9] }", start);
        RunSeconds(3);
        const float snow = 1; // the second of the tune's labels, after Heather
        Assert.Equal(snow, Mountain!.GetParameter("Altitude"));

        // Other music for a while, and then the mountain's tune again, all without leaving the snow.
        Volume("{ use: Triggers/Zone, system: Zones/AudioZoneSystemModel, zone: Tunes/Elsewhere, size: [1, 4, 1] }", start);
        RunSeconds(3);
        Assert.Null(Mountain);
        // Two units along x leaves the 1-wide zone but stays within both 9-wide ones.
        MovePlayer(start + new Vector3(2, 0, 0));
        RunSeconds(3);

        Assert.Equal(snow, Mountain!.GetParameter("Altitude"));
    }

    private void Volume(string yaml, Vector3 position)
    {
        var root = LoadAsset<Template>(yaml, ".template.yaml").Root!;
        EngineObject.Instantiate(root, position, Quaternion.Identity);
        RunFrames(3);
    }
}
