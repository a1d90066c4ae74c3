/*
 * Checks which music can be heard as the player crosses nested audio zones. The tests put zones
 * around the player, move the player between them and compare Heard, a string of track names,
 * mostly after three seconds so that fades have ended. One test fades to an outer zone and back;
 * the other holds the music up with a flag and then enters a zone that names no music.
 */
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;

namespace Quillmoor.Tests.Audio;

public sealed class MusicZoneTests : GameTest
{
    public MusicZoneTests() => AddContent("Data/World/Tunes.assets.yaml", """
        Outer: { AudioZoneModel: { musicModel: Tracks/Campsite } }
        Inner: { AudioZoneModel: { musicModel: Tracks/Rockpools } }
        Hush: AudioZoneModel
        """);

    /// <summary>The music that can be heard, oldest first; a track that is fading out is in lower case.</summary>
    private static string Heard => string.Join(' ', SoundSystem.Sounding
        .Where(sound => sound.Event.Address.StartsWith("Sounds/Music/") && !sound.IsHeld)
        .Select(sound => sound.State == PlaybackState.Stopping ? sound.Event.Name.ToLowerInvariant() : sound.Event.Name));

    [Fact]
    public void Nested_music_zones_fade_over_and_back()
    {
        EnterWorld();
        var start = PlayerObject.Transform.Position;
        Volume("{ use: Triggers/Zone, system: Zones/AudioZoneSystemModel, zone: Tunes/Outer, size: [9, 4, 9] }", start);
        Volume("{ use: Triggers/Zone, system: Zones/AudioZoneSystemModel, zone: Tunes/Inner, size: [1, 4, 1] }", start);
        // Both zones hold the player here, yet only the inner one's track is left after the fade.
        RunSeconds(3);
        Assert.Equal("Rockpools", Heard);

        MovePlayer(start + new Vector3(2, 0, 0));
        // Read after just the three frames of MovePlayer, in mid-fade: the older track is
        // stopping, hence lower case, and the new one already plays.
        Assert.Equal("rockpools Campsite", Heard);
        RunSeconds(3);
        Assert.Equal("Campsite", Heard);

        MovePlayer(start);
        RunSeconds(3);
        Assert.Equal("Rockpools", Heard);
    }

    [Fact]
    public void Music_that_starts_late_stops_when_the_player_walks_into_a_quiet_zone()
    {
        EnterWorld();
        var start = PlayerObject.Transform.Position;
        var delay = Asset<BooleanDataModel>("Zones/InitialDelayComplete");
        delay.Value = false;
        Volume("{ use: Triggers/Zone, system: Zones/AudioZoneSystemModel, zone: Tunes/Outer, size: [9, 4, 9] }", start);
        // The quiet zone lies 3 units away, clear of the player's start but still inside the outer
        // zone, whose half width is 4.5.
        Volume("{ use: Triggers/Zone, system: Zones/AudioZoneSystemModel, zone: Tunes/Hush, size: [1, 4, 1] }", start + new Vector3(3, 0, 0));

        delay.Value = true;
        RunSeconds(3);
        Assert.Equal("Campsite", Heard);

        MovePlayer(start + new Vector3(3, 0, 0));
        RunSeconds(3);
        Assert.Equal("", Heard);
    }

    private void Volume(string yaml, Vector3 position)
    {
        var root = LoadAsset<Template>(yaml, ".template.yaml").Root!;
        EngineObject.Instantiate(root, position, Quaternion.Identity);
        RunFrames(3);
    }
}
